namespace Vorle;

/// <summary>A saved game: the player's profile values beside the records of the park's assets.</summary>
public interface IGameDataStorage : IPersistentDataStorage
{
    SecuredDouble Gold { get; set; }

    SecuredDouble Gem { get; set; }

    SecuredDouble XP { get; set; }

    SecuredInt Level { get; set; }

    /// <summary>The first, free VIP boat has not been taken yet.</summary>
    bool VipBoatFirstTime { get; set; }
}
