namespace Vorle;

/// <summary>Tells a tablet from a phone by which way up its screen is built.</summary>
public static class AndroidDeviceUtils
{
    const int Undefined = 0;
    const int Landscape = 2;

    public static bool IsTablet => GetDeviceDefaultOrientation() == Landscape;

    public static int GetDeviceDefaultOrientation()
    {
        var turnedOnItsSide = Utils.Plugin.DisplayRotation % 180 != 0;
        return (Screen.Width > Screen.Height) != turnedOnItsSide ? Landscape : Undefined;
    }
}
