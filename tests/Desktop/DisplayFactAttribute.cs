namespace Tidemoor.Tests;

/// <summary>A test that needs Xvfb and xdotool, which test.sh installs. Other systems skip it.</summary>
sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!File.Exists("/usr/bin/Xvfb") || !File.Exists("/usr/bin/xdotool"))
            Skip = "Xvfb and xdotool are not installed.";
    }
}
