namespace Tidemoor.Workshop;

/// <summary>Marks objects that have no shape of their own, so that a preview can show them.</summary>
public static class IconManagerExtension
{
    public const int NoIcon = -1;
    public const int YellowDiamond = 0;

    public static void SetIcon(this SceneObject self, int icon)
    {
        if (icon != NoIcon)
            (self.Get<EditorIcon>() ?? self.Add(new EditorIcon())).icon = icon;
    }

    public static void SetIcon(this SceneObject self, Texture texture) { }

    public static void RemoveIcon(this SceneObject self) { }
}

public sealed class EditorIcon : Component
{
    public int icon;
}
