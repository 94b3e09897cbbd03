namespace Tidemoor.Progression;

/// <summary>A slot in a row or column that takes no room while everything in it is hidden.</summary>
public sealed class ButtonX2 : Component
{
    public UiRect layoutElement = null!;

    public bool HaveContent
    {
        get
        {
            for (var i = 0; i < Owner.Children.Count; i++)
            {
                if (Owner.Children[i].ActiveSelf)
                    return true;
            }
            return false;
        }
    }

    protected override void OnUpdate() => layoutElement.IgnoreLayout = !HaveContent;
}
