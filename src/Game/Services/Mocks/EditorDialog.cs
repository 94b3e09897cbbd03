namespace Tidemoor.Services;

/// <summary>A fake system alert. It answers through the host message, as a real one does.</summary>
public sealed class EditorDialog : Component
{
    public SceneObject dialog = null!;

    /// <summary>Dims the game behind it.</summary>
    public Image image = null!;
    public Label title = null!;
    public Label message = null!;
    public Label ok = null!;
    public Label cancel = null!;
    public Label more = null!;

    public void Show(string title, string message, string ok, string cancel, string more)
    {
        SetShown(true);
        (this.title.Text, this.message.Text) = (title, message);
        (this.ok.Text, this.cancel.Text, this.more.Text) = (ok, cancel, more);
        this.cancel.Owner.Parent?.SetActive(cancel != "");
        this.more.Owner.Parent?.SetActive(more != "");
    }

    /// <param name="button">The index of the button, as text.</param>
    public void OnClicked(string button)
    {
        Bootstrap.Instance?.OnNativeMessage("dialog:" + button);
        SetShown(false);
    }

    /// <summary>The back key cancels, or accepts when there is no other choice.</summary>
    public void OnBack() => OnClicked(cancel.Text == "" ? "0" : "1");

    protected override void OnStart() => SetShown(false);

    void SetShown(bool shown) => dialog.SetActive(image.Enabled = shown);
}
