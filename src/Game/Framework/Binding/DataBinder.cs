/*
 * On creation each target resolves its path against the provider's data type, and only then does
 * the binder subscribe. After that an announcement leads to Bind, which fetches the data once and
 * hands it to the targets in array order.
 */
namespace Vorle;

/// <summary>
/// Shows a provider's data in members of a scene. From creation to destruction it binds on every announcement, also
/// while it is disabled.
/// </summary>
public sealed partial class DataBinder : Component, IVerifiable
{
    public bool bindOnEnable;
    public IDataProvider provider = null!;
    public BindingTarget[] targets = [];

    IDataProvider? dataProvider;

    public Type? ProviderDataType => provider?.GetDataType();

    public void Bind()
    {
        if (dataProvider is null)
            return;
        var data = dataProvider.GetData();
        foreach (var target in targets)
            target.Bind(data);
    }

    public IEnumerable<string> Problems() =>
        ProviderDataType is { } type
            ? targets.SelectMany(target => target.Problems(type))
            : ["The provider has no data type."];

    protected override void OnCreated()
    {
        var type = ProviderDataType;
        foreach (var target in targets)
            target.Init(type);
        // Remembers which provider was subscribed to, so that destruction unsubscribes from that
        // one even if the public field has changed since.
        dataProvider = provider;
        dataProvider?.OnDataChangedEvent += OnDataChanged;
    }

    protected override void OnEnabled()
    {
        if (bindOnEnable)
            Bind();
    }

    protected override void OnDestroyed() => dataProvider?.OnDataChangedEvent -= OnDataChanged;

    /// <summary>
    /// The announced data is not used; Bind asks the provider again.
    /// </summary>
    void OnDataChanged(IDataProvider sender, object? data) => Bind();
}
