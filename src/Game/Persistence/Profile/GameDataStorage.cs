using Vorle.Serialization;

namespace Vorle;

/// <summary>The saved game. Its dictionary in memory is the truth; the file is a snapshot taken at each save.</summary>
public sealed class GameDataStorage(string path) : ProfileDataStorage(path, new BinarySerializer())
{
    public const string FileName = "data.dat";

    static GameDataStorage? instance;

    static GameDataStorage() => Statics.OnReset(() => instance = null);

    public static GameDataStorage Instance => instance ??= new(FileUtils.GetDocumentPath(FileName));

    public SecuredLong CustomerCheckedInCount
    {
        get => Get<SecuredLong>(SaveKeys.CustomerCheckedIn);
        set => this[SaveKeys.CustomerCheckedIn] = value;
    }

    public SecuredLong CustomerSlideCount
    {
        get => Get<SecuredLong>(SaveKeys.CustomerSlide);
        set => this[SaveKeys.CustomerSlide] = value;
    }

    public SecuredLong CustomerCollectedCount
    {
        get => Get<SecuredLong>(SaveKeys.CustomerCollected);
        set => this[SaveKeys.CustomerCollected] = value;
    }

    /// <summary>
    /// The ids of the purchases granted in this save that the store may still deliver again, so that each is granted
    /// once. Older saves have none, and anything but a list of ids under the key reads as none.
    /// </summary>
    public IReadOnlyList<string> GrantedPurchases
    {
        get => this[SaveKeys.GrantedPurchases] as string[] ?? [];
        set => this[SaveKeys.GrantedPurchases] = value.ToArray();
    }

    /// <summary>The loose <see cref="GameData"/> under an identifier; <c>GetData</c> serves the records.</summary>
    public GameData? GetGameData(string id) => this[id] as GameData;

    public void SetData(string id, GameData data) => this[id] = data;

    public void ClearData(string id) => Remove(id);
}
