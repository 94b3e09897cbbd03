/*
 * Builds the sheet on which the quality level and its single settings are tried out while the game
 * runs. QualityControl handles the level and the opacity slider, and QualitySettingDataProvider is
 * the source for the bound shadow map line. Each adjustable setting gets a row from Setting, whose
 * own component is told the property's name and the control to use. The keys made by Shown switch
 * pieces of the park by their registry type.
 */
using static Tidemoor.Content.Kit;
using static Tidemoor.Content.ToolKit;

namespace Tidemoor.Content;

/// <summary>The quality level and each setting behind it, over the undimmed park.</summary>
static class QualitySheet
{
    const float ControlWidth = 190;

    /// <summary>
    /// A dim of 0 makes the scrim clear, so the effect of a change can be judged in true colours
    /// behind the window.
    /// </summary>
    public static SceneObject Build(Action closed)
    {
        var (control, settings) = (new QualityControl(), new QualitySettingDataProvider());
        return Sheet(
                "Quality",
                closed,
                [
                    Stepper(
                        "Level",
                        Text(Plain(), 22).As(out control.currentLevel),
                        control.DecreaseQualityLevel,
                        control.IncreaseQualityLevel
                    ),
                    Setting("Anti-aliasing", nameof(QualitySettings.AntiAliasing), Chooser(ControlWidth), 1, 2),
                    Setting("Shadows", nameof(QualitySettings.Shadows), Chooser(ControlWidth)),
                    Setting("Shadow bias", nameof(QualitySettings.ShadowBias), TextField(ControlWidth)),
                    Setting("Frames a second", nameof(QualitySettings.TargetFrameRate), TextField(ControlWidth)),
                    Setting("Shallows and foam", nameof(QualitySettings.WaterDepth), Switch()),
                    Line(
                        "Shadow map",
                        Text(Bound(settings, nameof(QualitySettings.ShadowResolution)).Format("{0} pixels"), 18)
                    ),
                    Line("Panel opacity", SliderBar(ControlWidth - 16, value: 1).As(out control.alphaSlider), Gap(4)),
                    // What the large pieces of the park cost to draw shows in the frame rate when one is taken away.
                    Line(
                        "Hide or show",
                        Shown(ObjectRegistry.Type.Ground),
                        Shown(ObjectRegistry.Type.Road),
                        Shown(ObjectRegistry.Type.Gate)
                    ),
                ],
                dim: 0
            )
            .With(settings, control);
    }

    /// <summary>Shows or hides one of the park's registered pieces.</summary>
    static SceneObject Shown(ObjectRegistry.Type piece)
    {
        var toggle = new ToggleActive { key = piece };
        return Key(piece.ToString(), toggle.Toggle).Named($"Toggle {piece}").Wide(84).With(toggle);
    }

    /// <summary>
    /// The control is asked for all three kinds of input, so one method serves choosers, text
    /// fields and switches. The property's name also becomes the control's object name. Option
    /// values are for choosers whose entries stand for particular numbers: anti-aliasing passes 1
    /// and 2, so options is true, while shadows passes none, which leaves it false with an empty
    /// array.
    /// </summary>
    static SceneObject Setting(string name, string property, SceneObject control, params int[] options) =>
        Line(name, control.Named(property))
            .With(
                new QualitySettingProperty
                {
                    propertyName = property,
                    dropdown = control.Get<Dropdown>(),
                    inputfield = control.Get<InputField>(),
                    toggle = control.Get<Toggle>(),
                    options = options.Length > 0,
                    optionValues = options,
                }
            );
}
