using Vorle.Serialization;

namespace Vorle;

/// <summary>The profile values that the saved game and its debug twin share, whatever the file's format.</summary>
public abstract class ProfileDataStorage : PersistentDataStorage, IGameDataStorage
{
    protected ProfileDataStorage(string path, ISerializer serializer)
        : base(path, serializer)
    {
        if (Level == 0)
            Level = 1;
    }

    public SecuredDouble Gold
    {
        get => Get<SecuredDouble>(SaveKeys.Gold);
        set => this[SaveKeys.Gold] = value;
    }

    public SecuredDouble Gem
    {
        get => Get<SecuredDouble>(SaveKeys.Gem);
        set => this[SaveKeys.Gem] = value;
    }

    public SecuredDouble XP
    {
        get => Get<SecuredDouble>(SaveKeys.Xp);
        set => this[SaveKeys.Xp] = value;
    }

    public SecuredInt Level
    {
        get => Get<SecuredInt>(SaveKeys.Level);
        set => this[SaveKeys.Level] = value;
    }

    public bool VipBoatFirstTime
    {
        get => Get<SecuredInt>(SaveKeys.VipBoatShown) == 0;
        set => this[SaveKeys.VipBoatShown] = new SecuredInt(value ? 0 : 1);
    }
}
