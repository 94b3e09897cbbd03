/*
 * Offers its own fields as binding sources. Assigning a field notifies nobody, so set all that
 * change and then call TriggerChanged once.
 */
namespace Vorle;

/// <summary>Provides a set of plain values.</summary>
public sealed class PrimitiveDataProvider : DataProvider
{
    public int anInt;
    public float aFloat;
    public double aDouble;
    public bool aBool;
    public Vector2 vector2;
    public Vector3 vector3;
    public Vector4 vector4;
    public SecuredInt securedInt;
    public SecuredLong securedLong;
    public SecuredDouble securedDouble;
    public string aString = "";
    public char aChar;

    public void TriggerChanged() => Announce();
}
