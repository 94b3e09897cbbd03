/*
 * Shows the name of the present quality level and steps it through QualitySettings, whose
 * properties it finds by reflection. One step changes several settings, so Refresh then has the
 * QualitySettingProperty controls below this object read their values again. Enabling the panel
 * sets only its label and logs the settings, as those controls refresh themselves when they are
 * enabled.
 */
using System.Reflection;
using static System.FormattableString;

namespace Vorle;

/// <summary>The panel that steps through the quality levels. It can be made see-through, to judge the picture behind it.</summary>
public sealed class QualityControl : Component
{
    const float FaintestAlpha = 0.2f;

    public Label currentLevel = null!;
    public Slider alphaSlider = null!;

    public static IEnumerable<PropertyInfo> EnumProperties =>
        Properties.Where(property => property.PropertyType.IsEnum);

    static PropertyInfo[] Properties => typeof(QualitySettings).GetProperties();

    /// <summary>
    /// Null when no public property has exactly this name, upper and lower case included.
    /// </summary>
    public static PropertyInfo? GetProperty(string name) => typeof(QualitySettings).GetProperty(name);

    public void IncreaseQualityLevel()
    {
        QualitySettings.IncreaseLevel();
        Refresh();
    }

    public void DecreaseQualityLevel()
    {
        QualitySettings.DecreaseLevel();
        Refresh();
    }

    protected override void OnCreated()
    {
        var group = Owner.Add(new AlphaGroup());
        // A share of 0 gives 0.2 and a share of 0.5 gives 0.6, so the panel stays faintly visible
        // at the slider's low end.
        alphaSlider.Changed += share => group.Alpha = Maths.Lerp(FaintestAlpha, 1, share);
    }

    protected override void OnEnabled()
    {
        currentLevel.Text = QualitySettings.LevelName;
        Log.Info(
            Invariant(
                $"Shadows {QualitySettings.Shadows}, resolution {QualitySettings.ShadowResolution}, bias {QualitySettings.ShadowBias}, sun {Sun.Direction}"
            )
        );
        // The properties are static, hence no instance for GetValue. Each getter runs here, so a
        // property added to QualitySettings is logged too and its getter must cope with a scene
        // that lacks its object.
        var lines = Properties.Select(property =>
            Invariant($"\t{property.Name} ({property.PropertyType}) = {property.GetValue(null)}\n")
        );
        Log.Info("Quality Settings Properties: \n" + string.Concat(lines));
    }

    void Refresh()
    {
        currentLevel.Text = QualitySettings.LevelName;
        foreach (var control in Owner.GetAllInChildren<QualitySettingProperty>())
            control.Refresh();
    }
}
