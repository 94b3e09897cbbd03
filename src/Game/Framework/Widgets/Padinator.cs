namespace Vorle;

/// <summary>Shifts or shrinks an element on the devices that need it, always starting from its first geometry.</summary>
public sealed partial class Padinator : Component, IResolutionChangedHandler
{
    public List<Pad> pads = [new(top: 0, bottom: 85, new ConditionInfo(nameof(Conditions.iPhoneX)))];

    // The geometry the element had before it was first padded, which every application starts from.
    Vector2? _originalPosition;
    Vector2? _originalOffsetMin;
    Vector2? _originalOffsetMax;

    public Vector2 OriginalPosition => _originalPosition ??= Element.AnchoredPosition;

    public Vector2 OriginalOffsetMin => _originalOffsetMin ??= Element.OffsetMin;

    public Vector2 OriginalOffsetMax => _originalOffsetMax ??= Element.OffsetMax;

    UiRect Element => Owner.Rect();

    bool AnchorsCoincide => Vector2.DistanceSquared(Element.AnchorMin, Element.AnchorMax) < 0.0001f;

    public void Apply()
    {
        var accepted = pads.Where(pad => pad.Accept()).ToList();
        if (AnchorsCoincide)
        {
            foreach (var pad in accepted)
                Tell(pad, Math.Abs(pad.bottom) + Math.Abs(pad.top));
        }
        else
        {
            // One line for each pad that counts towards a sum, so a pad with both a top and a bottom writes two.
            foreach (var pad in accepted)
                Tell(pad, pad.bottom);
            foreach (var pad in accepted)
                Tell(pad, pad.top);
        }
        Place(accepted.Sum(pad => pad.top), accepted.Sum(pad => pad.bottom));
    }

    void Tell(Pad pad, float shift)
    {
        if ((int)shift != 0)
            Log.Info($"<color=blue>[{Owner.Name}] Apply '{pad}'</color>");
    }

    public void ApplyNewResolution() => Apply();

    public void Restore() => Place(0, 0);

    /// <summary>Run by hand: logs the names of all objects that provide data.</summary>
    public static void Haha()
    {
        var names = InterfaceHelper.FindObjects<IDataProvider>().Cast<Component>().Select(found => found.Owner.Name);
        // Our own names, one a line.
        Log.Error("Ha ha " + string.Join('\n', names));
    }

    protected override void OnEnabled()
    {
        Screen.Resized += ApplyNewResolution;
        Apply();
    }

    protected override void OnDisabled() => Screen.Resized -= ApplyNewResolution;

    void Place(float top, float bottom)
    {
        var shift = new Vector2(0, bottom - top);
        if (AnchorsCoincide)
        {
            Element.AnchoredPosition = OriginalPosition + shift;
            return;
        }

        var (min, max) = (OriginalOffsetMin, OriginalOffsetMax);
        var spansFullHeight = Math.Abs(Element.AnchorMax.Y - Element.AnchorMin.Y) >= 1;
        Element.OffsetMin = min + (spansFullHeight ? new Vector2(0, bottom) : shift);
        Element.OffsetMax = max + (spansFullHeight ? new Vector2(0, -top) : shift);
    }

    /// <summary>Room to leave above and below, when all its conditions hold.</summary>
    public sealed class Pad(float top, float bottom, params ConditionInfo[] conditions)
    {
        public float top = top;
        public float bottom = bottom;
        public ConditionInfo[] conditions = conditions;

        /// <summary>A condition with an unknown name is skipped.</summary>
        public bool Accept() => conditions.All(condition => !condition.IsKnown || condition.Value);

        public override string ToString() => string.Join(" && ", conditions.AsEnumerable());
    }
}
