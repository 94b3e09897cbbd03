/*
 * Finds one property of QualitySettings by name and ties it to a drop-down, a toggle or an input
 * field. OnCreated chooses the control and subscribes to it, Refresh carries the setting to the
 * control, and Set carries the player's choice back. With an unknown name the property stays null:
 * no handler is attached and Refresh does nothing.
 */
using System.Globalization;
using System.Reflection;

namespace Vorle;

/// <summary>Ties one of the <see cref="QualitySettings"/> to the control that suits its type.</summary>
public sealed class QualitySettingProperty : Component
{
    public Dropdown? dropdown;
    public InputField? inputfield;
    public Toggle? toggle;
    public string propertyName = "";

    /// <summary>Offers <see cref="optionValues"/> in the drop-down, in place of any number.</summary>
    public bool options;
    public int[] optionValues = [];

    PropertyInfo? property;
    /// <summary>
    /// A choice's position here must equal its position in the drop-down, since Refresh and the
    /// change handler both go by index. It stays empty for a toggle or an input field.
    /// </summary>
    object[] choices = [];

    /// <summary>Shows the setting's present value.</summary>
    public void Refresh()
    {
        if (property?.GetValue(null) is not { } value)
            return;
        // Boxed values match only if their types do too: an int 2 finds an int 2 but no float 2. A
        // value that is not on offer leaves the selection as it was.
        if (Array.IndexOf(choices, value) is >= 0 and var index)
            dropdown?.Value = index;
        inputfield?.Text = Text(value);
        toggle?.IsOn = value is true;
    }

    protected override void OnCreated()
    {
        property = QualityControl.GetProperty(propertyName);
        // The options flag is tested along with the enum case, ahead of the other types, so an int
        // setting can have a list such as 1 and 2 in place of an input field.
        if (property?.PropertyType is not { } type)
            Log.Error($"No property named '{propertyName}'");
        else if (type.IsEnum || options)
            Offer(options ? optionValues : Enum.GetValues(type));
        else if (type == typeof(bool))
            Required(toggle, "toogle")?.Changed += on => Set(on);
        else
            Required(inputfield, "input field")?.Submitted += Parse;
    }

    protected override void OnEnabled() => Refresh();

    static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    void Offer(Array values)
    {
        choices = [.. values.Cast<object>()];
        Required(dropdown, "dropdown")?.Options.AddRange(choices.Select(Text));
        dropdown?.Changed += index => Set(choices[index]);
    }

    TControl? Required<TControl>(TControl? control, string kind)
        where TControl : Component
    {
        // Runs only once the property has been found, which the "!" relies on. A missing control
        // is logged, and the null returned makes the caller skip its subscription.
        if (control is null)
            Log.Error($"No {kind} {propertyName} ({property!.PropertyType})");
        return control;
    }

    /// <summary>Anything that is no number gives way to the present value.</summary>
    void Parse(string input)
    {
        var type = property!.PropertyType;
        if (type == typeof(int) && int.TryParse(input, CultureInfo.InvariantCulture, out var whole))
            Set(whole);
        else if (
            type == typeof(float)
            && float.TryParse(input, CultureInfo.InvariantCulture, out var real)
            && float.IsFinite(real)
        )
            Set(real);
        // Also tidies accepted input: "007" for an int comes back as "7". "1.5" for an int fails
        // both tests, so the old value returns.
        Refresh();
    }

    void Set(object value)
    {
        // ShadowResolution, for one, has only a getter.
        if (!property!.CanWrite)
        {
            Log.Error($"No set accessor for property {propertyName}");
            return;
        }
        property.SetValue(null, value);
        Log.Info($"QualitySettings set {propertyName} to {Text(value)}");
    }
}
