using System.Globalization;

namespace Vorle;

/// <summary>Turns a bound value into the type that its target takes.</summary>
public sealed class DataConverter(DataConverter.Type type = DataConverter.Type.None, string format = "{0}")
{
    public Type type = type;
    public string format = format;

    /// <summary>What the number and flag conversions fall back on.</summary>
    public double defaultValue;

    public enum Type
    {
        None,
        String,
        Int,
        Long,
        Float,
        Double,
        Bool,
        NotBool,
        LowerCaseString,
        UpperCaseString,

        /// <summary>Changes no letter's case.</summary>
        CapitalizedString,
    }

    public object? Convert(object? data) =>
        type switch
        {
            Type.Int => ToNumber<object?, int>(data),
            Type.Long => ToNumber<object?, long>(data),
            Type.Float => ToNumber<object?, float>(data),
            Type.Double => ToNumber<object?, double>(data),
            Type.Bool or Type.NotBool => ToFlag(data),
            _ => GivesText ? ToText(data) : data,
        };

    bool GivesText => type is Type.String or Type.LowerCaseString or Type.UpperCaseString or Type.CapitalizedString;

    /// <summary>Converts and writes in one go. Only a conversion to text allocates.</summary>
    public void Write<TData>(TData data, DataBinder.Member target)
    {
        if (GivesText)
            target.SetValue(ToText(data));
        else if (type is Type.Bool or Type.NotBool)
            target.SetValue(ToFlag(data));
        else if (type == Type.Int)
            target.SetValue(ToNumber<TData, int>(data));
        else if (type == Type.Long)
            target.SetValue(ToNumber<TData, long>(data));
        else if (type == Type.Float)
            target.SetValue(ToNumber<TData, float>(data));
        else if (type == Type.Double)
            target.SetValue(ToNumber<TData, double>(data));
        else
            target.SetValue(data);
    }

    public System.Type ResultType(System.Type dataType) =>
        type switch
        {
            Type.Int => typeof(int),
            Type.Long => typeof(long),
            Type.Float => typeof(float),
            Type.Double => typeof(double),
            Type.Bool or Type.NotBool => typeof(bool),
            _ => GivesText ? typeof(string) : dataType,
        };

    string ToText(object? data)
    {
        var text = string.Format(CultureInfo.InvariantCulture, format, data);
        return type switch
        {
            Type.LowerCaseString => text.ToLowerInvariant(),
            Type.UpperCaseString => text.ToUpperInvariant(),
            _ => text,
        };
    }

    // Masked numbers are unmasked first: their own text is the compact "1.5k", which does not parse.
    TNumber ToNumber<TData, TNumber>(TData data)
        where TNumber : struct, INumber<TNumber> =>
        data switch
        {
            TNumber same => same,
            double number => Reparse<double, TNumber>(number),
            float number => Reparse<float, TNumber>(number),
            int number => Reparse<int, TNumber>(number),
            long number => Reparse<long, TNumber>(number),
            SecuredDouble masked => ToNumber<double, TNumber>(masked.Value),
            SecuredFloat masked => ToNumber<float, TNumber>(masked.Value),
            SecuredInt masked => ToNumber<int, TNumber>(masked.Value),
            SecuredLong masked => ToNumber<long, TNumber>(masked.Value),
            _ => Parse<TNumber>(System.Convert.ToString(data, CultureInfo.InvariantCulture)),
        };

    /// <summary>Goes by way of the text, so a fraction is no integer and the float 0.1 is the double 0.1.</summary>
    TNumber Reparse<TFrom, TNumber>(TFrom number)
        where TFrom : ISpanFormattable
        where TNumber : struct, INumber<TNumber>
    {
        Span<char> text = stackalloc char[32];
        number.TryFormat(text, out var length, default, CultureInfo.InvariantCulture);
        return Parse<TNumber>(text[..length]);
    }

    TNumber Parse<TNumber>(ReadOnlySpan<char> text)
        where TNumber : struct, INumber<TNumber> =>
        TNumber.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : TNumber.CreateSaturating(defaultValue);

    bool ToFlag<TData>(TData data) =>
        (type == Type.NotBool)
        != data switch
        {
            null => false,
            bool flag => flag,
            string => ToNumber<TData, int>(data) != 0,
            // A masked number is not of a numeric type, so it counts as present, whatever its value.
            _ => !data.GetType().IsNumericType() || ToNumber<TData, double>(data) != 0,
        };
}
