using System.Reflection;

namespace Vorle;

/// <summary>Writes the bound properties of a parameter set, one for each name that carries <see cref="CodeGen"/>.</summary>
public static class PropertyGenerator
{
    public const string Tmpl =
        "[AutoBind(Constants.NAME)]\r\n\tpublic TYPE NAME {\r\n\t\tget;\r\n\t\tprivate set;\r\n\t}\r\n\r\n";

    /// <param name="names">The class of constants; <see cref="Names"/> by default.</param>
    public static string Process(Type? names = null)
    {
        var code = string.Concat(
            from field in (names ?? typeof(Names)).GetFields(BindingFlags.Public | BindingFlags.Static)
            let marker = field.GetCustomAttribute<CodeGen>()
            where marker is not null
            select Tmpl.Replace("TYPE", marker.IsParameter ? nameof(IParameter) : nameof(AbstractEvaluator))
                .Replace("NAME", field.Name)
        );
        Log.Info("Code = \n" + code);
        return code;
    }
}

/// <summary>Marks a name for the <see cref="PropertyGenerator"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CodeGen : Attribute
{
    public bool IsParameter { get; set; }
}
