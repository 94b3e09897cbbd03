namespace Tidemoor.Park;

/// <summary>Leads a new player through the first minutes.</summary>
public sealed class TutorialManager : Component
{
    public static void DoneAllTutorials()
    {
        Settings.DoneTutorialInPort = true;
        Settings.DoneTutorialVipCustomer = true;
        Settings.DoneTutorialVipBoat = true;
        Settings.DoneTutorialUnderContruction = true;
    }
}
