/*
 * Dresses the site for one stage: NewConfig calls Setup to bring the shared logo and interface to
 * this model's anchors, then Active to show it, and InActive when the stage is over.
 */
using Tidemoor.Progression.UnderContruction;

namespace Tidemoor.Progression;

/// <summary>How the construction site looks in one of its four stages.</summary>
public sealed class UnderContructionModel : ObjPooler
{
    public string id = "";
    public SceneObject logoAnchor = null!;
    public SceneObject uiAnchor = null!;

    NewConfig? view;

    /// <summary>From 0 to 3.</summary>
    public int Index { get; set; }

    public void Setup(NewConfig newConfig)
    {
        view = newConfig;
        // One logo serves all the stages, so it is moved to each new model in turn.
        var logo = view.View.logoView;
        (logo.Position, logo.Rotation, logo.LocalScale) = (
            logoAnchor.Position,
            logoAnchor.Rotation,
            logoAnchor.LocalScale
        );
        view.uiAnchor.Position = uiAnchor.Position;
    }

    public void ClickUnlockUnderContruction() => view?.OnClickUnlock();

    public override void Active()
    {
        base.Active();
        // Redrawn after the base call, once the model's state has changed.
        ShadowCaster.Instance?.Create();
    }

    public override void InActive()
    {
        base.InActive();
        ShadowCaster.Instance?.Create();
    }
}
