namespace Tidemoor.Engine.UI;

/// <summary>Shows one of its options, and on a click a list to choose another from.</summary>
public sealed class Dropdown : Component, IPointerClickHandler
{
    const int AboveEverything = 30000;

    public Label? Caption;

    /// <summary>Makes the open list, placed against the drop-down's own rectangle; its rows call <see cref="Choose"/>.</summary>
    public Func<Dropdown, SceneObject>? BuildList;

    SceneObject? list;

    public event Action<int>? Changed;

    public List<string> Options { get; } = [];

    /// <summary>Index of the chosen option.</summary>
    public int Value
    {
        get;
        set => Changes.Set(ref field, value, Changed);
    }

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (list is not null || BuildList is null)
            return;
        var outside = new Button();
        outside.Clicked += Close;
        var cover = new SceneObject("Outside").With(outside).Filling(-4 * UiSpace.Size.Y);
        list = new SceneObject("Options").With(new Canvas { SortingOrder = AboveEverything }).Filling();
        Owner.AddChild(list.Holding(cover, BuildList(this)));
    }

    protected override void OnLateUpdate() => Caption?.Text = (uint)Value < Options.Count ? Options[Value] : "";

    protected override void OnDisabled() => Close();

    void Close()
    {
        list?.Destroy();
        list = null;
    }
}
