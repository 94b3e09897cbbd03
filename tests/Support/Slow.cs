namespace Tidemoor.Tests;

/// <summary>
/// Marks tests that take many seconds: those in the real window and whole bot games. <c>./test.sh --quick</c> leaves
/// them out; the full run, which is what CI runs, keeps them.
/// </summary>
static class Slow
{
    public const string Trait = "Speed";
    public const string Value = "Slow";
}
