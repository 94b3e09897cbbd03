namespace Tidemoor.Workshop;

/// <summary>The loading screen, part of the way through.</summary>
public sealed class LoadingShots : ShotSet
{
    public override void Take(Studio studio)
    {
        studio.NewGame().Start().RunFor(1.3);
        studio.Save("loading");
    }
}
