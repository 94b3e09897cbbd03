namespace Vorle;

public static partial class FileUtils
{
    const int MaxPictureBytes = 32 << 20;

    /// <summary>The picture in a PNG or JPEG file, or null when there is no such file.</summary>
    public static Texture? FileToTexture(string path) =>
        File.Exists(path) ? Png.Decode(SafeFile.ReadAllBytes(path, MaxPictureBytes)) : null;

    public static byte[] GetTextureBytes(Texture picture) => Png.Encode(picture);

    public static void TextureToFile(Texture picture, string path) =>
        File.WriteAllBytes(path, GetTextureBytes(picture));

    public static byte[] GetSpriteBytes(Sprite sprite) => GetTextureBytes(sprite.ToTexture());

    public static void SpriteToFile(Sprite sprite, string path) => TextureToFile(sprite.ToTexture(), path);
}
