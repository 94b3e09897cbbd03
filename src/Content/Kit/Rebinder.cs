namespace Tidemoor.Content;

/// <summary>Reads every binding beneath it whenever it is shown, also those of elements that have hidden themselves.</summary>
sealed class Rebinder : Component
{
    protected override void OnEnabled()
    {
        foreach (var binder in Owner.GetAllInChildren<DataBinder>(includeInactive: true))
            binder.Bind();
    }
}
