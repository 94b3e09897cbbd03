namespace Vorle;

/// <summary>The kinds of event on the global bus. A kind carries no data unless it says so.</summary>
public enum EventType
{
    None,
    GdprChanged,
    MopubInitialized,
    IncentivizedAvailabilityChanged,
    AdsAudioStart,
    AdsAudioFinihs,
    FirstMoveTutorialCompleted,

    /// <summary>Carries the product id.</summary>
    PurchaseStart,

    /// <summary>Carries the product id. Follows <see cref="PurchaseFinish"/>.</summary>
    PurchaseSuccess,

    /// <summary>Carries the product id, whether the purchase completed or failed.</summary>
    PurchaseFinish,
    IapRestoreStart,
    IapRestoreFinish,
    Bootstraped,
    GoldChanged,
    AttractionChanged,
    LevelChanged,
    XpChanged,
    AttractionEvolved,
    OpenGate,
    CloseGate,
    OrnamentInit,
    UpgradeModelChanged,
    VipBoatMoveIn,
    VipBoatMoveOut,

    /// <summary>Carries the anchor on which the camera has settled.</summary>
    AnchorChanged,

    /// <summary>Carries true when a visitor becomes a VIP, false when that ends.</summary>
    ShowVipNoti,
    TutorialDone,

    /// <summary>Carries the data of the attraction whose construction site has appeared.</summary>
    ShowUnderContructionNofity,
    GemChanged,
    LanguageChanged,
}
