using System.Globalization;

namespace Tidemoor.Workshop;

/// <summary>A line of figures about the park now, for whoever tunes the game or hunts a leak.</summary>
static class Diary
{
    const double Megabyte = 1 << 20;

    public static string Line(int visitors, double longestSaving)
    {
        var incomes = Wares.Places.Select(place => $"{place.ParametersKey} {Figure(IncomeOf(place))}");
        var components = Scenes.FindAll<Component>(includeInactive: true).Count;
        var heap = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{Math.Floor(Time.Seconds / 3600), 2}:{Math.Floor(Time.Seconds / 60 % 60):00} level {Settings.Level}, gold {Figure(Settings.Gold)}; "
                + $"a second: {string.Join(", ", incomes)}; longest saving {longestSaving:0} s; "
                + $"{visitors} visitors, {components} components, {heap:0} MB"
        );
    }

    /// <summary>The harbour shows an income with a bonus for its size, which its booths do not take in.</summary>
    static double IncomeOf(IUpgradePanelModel place) =>
        (place is PortData port ? port.Parameters["IncomePerSecondBase"] : place.IncomePerSecond)!.Value;

    static string Figure(double amount) => FormattableString.Invariant($"{amount:0.0e0}");
}
