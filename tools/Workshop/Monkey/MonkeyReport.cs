namespace Tidemoor.Workshop;

/// <summary>How a round of the <see cref="Monkey"/> went.</summary>
/// <param name="Widgets">The paths of those that it aimed at.</param>
/// <param name="LastAntics">What led up to the findings.</param>
public sealed record MonkeyReport(
    double Seconds,
    int Antics,
    int Restarts,
    string[] Widgets,
    string[] Findings,
    string[] LastAntics
);
