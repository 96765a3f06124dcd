namespace Zuno.App;

/// <summary>Hides the face, or the body's parts under clothes, by the alpha cut-off of their first material.</summary>
public sealed class LikenessAlphaClipController : Component
{
    private const string Threshold = "_AlphaClipThreshold";

    public bool FaceVisible = true;
    public bool BodyUnderClothesVisible;
    public MeshRenderer? bodyRenderer;
    public MeshRenderer? headRenderer;

    private Material? bodyBlock;
    private Material? headBlock;

    /// <summary>Forgets the renderers and their own materials.</summary>
    public void ResetInternals() => (bodyBlock, headBlock, bodyRenderer, headRenderer) = (null, null, null, null);

    protected override void OnLateUpdate()
    {
        if (bodyRenderer is { Materials.Length: > 0 } body)
        {
            bodyBlock ??= body.OwnMaterial;
            bodyBlock.SetNumber(Threshold, BodyUnderClothesVisible ? 0 : 0.5f);
        }

        if (headRenderer is { Materials.Length: > 0 } head)
        {
            headBlock ??= head.OwnMaterial;
            headBlock.SetNumber(Threshold, FaceVisible ? 0 : 0.5f);
        }
    }
}
