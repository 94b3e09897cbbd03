/*
 * Names a harbour text whose {0} leaves room for the figure.
 */
namespace Vorle;

public sealed partial class Keys
{
    public const string Harbour_0_an_hour = "Harbour/{0} an hour";
}
