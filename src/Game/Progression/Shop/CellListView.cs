namespace Tidemoor.Progression;

/// <summary>A list of the shop that copies its first cell as often as it needs, and keeps the copies.</summary>
public abstract class CellListView<TCell> : Component
    where TCell : Component
{
    /// <summary>The first cell, which stands in the scene and can be copied.</summary>
    public TCell template = null!;

    readonly List<TCell> listItem = [];

    protected TCell CellAt(int index)
    {
        while (listItem.Count <= index)
        {
            var cell = listItem.Count == 0 ? template : Template.Copy(template, template.Owner.Parent);
            listItem.Add(cell);
        }
        return listItem[index];
    }
}
