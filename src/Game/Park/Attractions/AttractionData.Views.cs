/*
 * Looks the templates up in the shared view table by Index at every access, so Index must be set
 * first; a missing main view or flag throws an error naming the attraction, while the construction
 * site and ornaments may be null.
 */
namespace Tidemoor.Park;

// The templates that show the attraction in the park.
public sealed partial class AttractionData
{
    public AttractionView view => Templates.view ?? throw Missing(nameof(view));
    public AttractionModel[] models => Templates.models;
    public FlagView flagView => Templates.flagView ?? throw Missing(nameof(flagView));
    public UnderContructionView? underContructionView => Templates.underConstruction;
    public OrnamentViewManager? ornamentView => Templates.ornament;

    AttractionViewResources.AttractionViewData Templates => AttractionViewResources.Instance[Index];

    InvalidOperationException Missing(string template) => new($"The view table has no {template} for {name}.");
}
