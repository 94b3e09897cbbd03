using System.Diagnostics.CodeAnalysis;

namespace Tidemoor.Engine;

/// <summary>Tests for references that may be unset or may have outlived what they point to.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? self) => self is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? self) => self is { IsDestroyed: false };

    public static bool IsGone([NotNullWhen(false)] this SceneObject? self) => !self.IsAlive();

    public static bool IsGone([NotNullWhen(false)] this Component? self) => !self.IsAlive();
}
