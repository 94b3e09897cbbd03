namespace Vorle;

/// <summary>Provides the player's profile.</summary>
public sealed class SettingDataProvider : StaticDataProvider
{
    public override Type GetDataType() => typeof(Settings);
}

/// <summary>Provides the gameplay constants.</summary>
public sealed class ConstantDataProvider : StaticDataProvider
{
    public override Type GetDataType() => typeof(Constant);
}

/// <summary>Provides the global tuning.</summary>
public sealed class GlobalConfigDataProvider : DataProvider
{
    public override Type GetDataType() => typeof(GlobalConfig);

    public override object GetData() => GlobalConfig.Instance;
}

/// <summary>Provides the graphics quality.</summary>
public sealed class QualitySettingDataProvider : StaticDataProvider
{
    public override Type GetDataType() => typeof(QualitySettings);
}
