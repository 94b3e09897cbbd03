namespace Tidemoor.Workshop;

/// <summary>A line of figures about the park now, for whoever tunes the game or hunts a leak.</summary>
static class Diary
{
    const double Megabyte = 1 << 20;

    public static string Line(int visitors)
    {
        var incomes = Wares.Places.Select(place => $"{place.ParametersKey} {Figure(place.IncomePerSecond!.Value)}");
        int components = Scenes.FindAll<Component>(includeInactive: true).Count;
        double heap = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        return FormattableString.Invariant(
            $"{TimeSpan.FromSeconds(Time.Seconds):d\\.hh\\:mm}  level {Settings.Level}, gold {Figure(Settings.Gold)}, a second: {string.Join(", ", incomes)}; {visitors} visitors, {components} components, {heap:0} MB"
        );
    }

    static string Figure(double amount) => FormattableString.Invariant($"{amount:0.0e0}");
}
