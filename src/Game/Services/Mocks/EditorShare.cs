/*
 * Share activates the sheet and then sets Data, whose setter calls Announce after the new content
 * is in place, so GetData already returns it.
 */
namespace Tidemoor.Services;

/// <summary>A fake share sheet, which shows what would be sent.</summary>
public sealed class EditorShare : DataProvider
{
    ShareContent _data = new("", null);

    public ShareContent Data
    {
        get => _data;
        set
        {
            _data = value;
            Announce();
        }
    }

    public override object GetData() => Data;

    public void Share(string message, string imagePath)
    {
        Owner.SetActive(true);
        // When no texture comes from the path, the image is null and the message is shown alone.
        Data = new(message, FileUtils.FileToTexture(imagePath) is { } picture ? Sprite.FromTexture(picture) : null);
    }

    public void Close() => Owner.SetActive(false);

    public sealed record ShareContent(string message, Sprite? image);
}
