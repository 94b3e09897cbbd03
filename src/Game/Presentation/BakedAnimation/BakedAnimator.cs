namespace Tidemoor.Presentation;

/// <summary>Plays a baked character by telling its shader which row of the animation texture to show.</summary>
public sealed class BakedAnimator : Component
{
    public BakedAnimationData bakedData = null!;
    public MeshRenderer meshRenderer = null!;

    /// <summary>Every material that this character may wear; they are given its texture and magnitude.</summary>
    public Material[] materials = [];

    public float speed = 1;

    ClipData? currentClipData;
    float currentFrame;

    /// <summary>This renderer's own inputs, where its row is written.</summary>
    PropertyBlock? mpb;
    Routine? sequenceRoutine;

    public ClipData? CurrentClipData => currentClipData;

    /// <summary>Rows into the current clip.</summary>
    public float DeltaFrame => currentFrame - (currentClipData?.FrameStart ?? 0);

    bool MidClip => currentFrame < currentClipData?.FrameEnd;

    public void WakeUp()
    {
        Dress();
        SetTrigger(bakedData.DefaultClip);
        // Shown once whether seen or not, so that no one who comes into view wears another body's row; then the
        // first of its steps, which every frame takes from now on.
        UpdateAnimation(currentFrame / bakedData.Texture.Height);
        Advance();
    }

    public void ShowFirstFrame()
    {
        Dress();
        UpdateAnimation(0);
    }

    /// <summary>Starts a clip, unless it is the loop that is running already.</summary>
    public void SetTrigger(string clipName)
    {
        if (MidClip && currentClipData!.Loop && currentClipData.Name == clipName)
            return;
        if (Find(clipName) is { } clip)
            SetTrigger(clip);
    }

    public void SetTrigger(ClipData? clipData)
    {
        if (clipData is null)
        {
            Log.Error(Owner.Name + "Invalid clip data!!!");
            return;
        }
        sequenceRoutine?.Stop();
        Show(clipData, 0);
    }

    /// <summary>Starts a clip and goes some rows into whichever clip is then playing.</summary>
    public void SetAnimation(string animationName, float deltaFrame)
    {
        SetTrigger(animationName);
        if (currentClipData is { } clip)
            Show(clip, deltaFrame);
    }

    public void Play(string clipName, int layer, float normalizedTime)
    {
        if (Find(clipName) is { } clip)
            Show(clip, (clip.FrameEnd - clip.FrameStart) * Maths.Clamp01(normalizedTime));
    }

    /// <summary>Plays clips one after another, unless one of them is under way.</summary>
    public void SetTriggerSequence(string[] clipNames)
    {
        if (MidClip && clipNames.Contains(currentClipData!.Name))
            return;
        sequenceRoutine?.Stop();
        sequenceRoutine = StartRoutine(PlaySequence(clipNames));
    }

    /// <summary>Triggers act at once, so none is ever left waiting to be reset.</summary>
    public void ResetTrigger(string clipName) { }

    public bool GetCurrentAnimatorStateInfoIsName(string clipName) => currentClipData?.Name == clipName;

    public float GetClipDuration(string clipName) => Find(clipName)?.Duration ?? 0;

    protected override void OnEnabled() => WakeUp();

    protected override void OnUpdate() => Advance();

    void Advance()
    {
        if (currentClipData is not { } clip)
            return;
        // Someone out of sight goes on moving without touching the renderer.
        if (meshRenderer.IsVisible)
            UpdateAnimation(currentFrame / bakedData.Texture.Height);
        currentFrame += speed * clip.Speed * Time.Delta * BakedAnimationData.RowsPerSecond;
        if (currentFrame > clip.FrameEnd)
            currentFrame = clip.Loop ? clip.FrameStart : clip.FrameEnd;
    }

    IEnumerator<Wait> PlaySequence(string[] clipNames)
    {
        foreach (var name in clipNames)
        {
            if (Find(name) is not { } clip)
                continue;
            Show(clip, 0);
            while (MidClip)
                yield return Wait.Frame;
        }
    }

    ClipData? Find(string clipName)
    {
        var clip = bakedData.GetClipData(clipName);
        if (clip is null)
            Log.Error("Invalid clip name!!!");
        return clip;
    }

    void Show(ClipData clip, float rowsIn) =>
        (currentClipData, currentFrame) = (clip, Math.Min(clip.FrameStart + rowsIn, clip.FrameEnd));

    void Dress()
    {
        meshRenderer.Mesh = bakedData.Mesh;
        foreach (var material in materials)
        {
            material.SetTexture("_AnimTex", bakedData.Texture);
            material.SetFloat("_Magnitude", bakedData.Magnitude);
        }
    }

    void UpdateAnimation(float offset) => (mpb ??= meshRenderer.Properties).SetFloat("_OffsetY", offset);
}
