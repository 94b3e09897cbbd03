/*
 * Puts interface elements on a canvas in a test's scene; each Show call adds a further canvas, at
 * order 0 unless the caller gives one, and returns it.
 */
using Tidemoor.Content;

namespace Tidemoor.Tests;

/// <summary>An empty world in which to show interface elements.</summary>
public abstract class UiTest : WorldTest
{
    protected static Vector2 Middle => Screen.Size / 2;

    protected static Canvas Show(params SceneObject[] elements) => Show(0, elements);

    protected static Canvas Show(int order, params SceneObject[] elements) =>
        Scenes.Add(Kit.ScreenCanvas("Canvas", order, elements)).Require<Canvas>();

    protected static SceneObject Box(float width = 100, float height = 100) => Kit.Group("Box").Sized(width, height);
}
