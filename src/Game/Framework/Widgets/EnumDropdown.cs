namespace Vorle;

/// <summary>Offers the members of an enumeration, in the order of their declaration.</summary>
public class EnumDropdown : AbstractDropdown
{
    Type? enumType;

    public override IEnumerable<string> Options =>
        enumType?.GetFields().Where(member => member.IsLiteral).Select(member => member.Name) ?? [];

    public void SetUp(Type type)
    {
        enumType = type;
        SetUp();
    }
}
