namespace Zuno.App;

/// <summary>One body model: its skin, its head mount and the head on it, and its dance runs.</summary>
public sealed partial class Avatar3D : Component
{
    public const string BodyName = "Body";
    public const string HeadMountName = "LikenessHead";

    public bool IsDance;
    public TypeBody typeBody;
    public bool isFemale;
    public bool isChild;

    private MeshRenderer? bodyRenderer;
    private SceneObject? parentHead;
    private Head? head;

    /// <summary>The owning player, when the body stands in a room.</summary>
    public Player? player
    {
        get => field.IfAlive() ?? (field = Owner.GetAbove<Player>());
        set;
    }

    public MeshRenderer? BodyRenderer => bodyRenderer ??= Owner.Descendant(BodyName)?.Get<MeshRenderer>();

    public SceneObject? ParentHead => parentHead ??= Owner.Descendant(HeadMountName);

    /// <summary>The stock head of this body's tone and person type, which also lends its glasses to a head from a photo.</summary>
    public string? DefaultHead => Avatar3DSettings.GetDefaultHead(typeBody, isFemale, isChild);

    public Avatar3DAnimationComponent? Animation => Owner.Get<Avatar3DAnimationComponent>();

    public SwapAnimationClipAvatar? SwapAnimation => Owner.Get<SwapAnimationClipAvatar>();

    /// <summary>The head mounted now. A new one sits under the mount, unturned, at scale 1.</summary>
    public Head? Head
    {
        get => head.IfAlive();
        set
        {
            head = value;
            if (value is null || ParentHead is not { } mount)
            {
                return;
            }

            value.avatar3D = this;
            value.Owner.SetParent(mount, keepWorldPose: true);
            value.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);
            Log.Info($"[Avatar3D] Head = {value.Owner.Name}");
        }
    }

    /// <summary>Makes a model from the catalogue a body: its animator for the person type, its clip slots and its shadow.</summary>
    public static Avatar3D Prepare(SceneObject model, bool isFemale, bool isChild)
    {
        var body = model.GetOrAdd<Avatar3D>();
        (body.isFemale, body.isChild) = (isFemale, isChild);
        model.GetOrAdd<Avatar3DAnimationComponent>();
        model.GetOrAdd<SwapAnimationClipAvatar>();
        var animator = model.GetOrAdd<Animator>();
        animator.Graph = AvatarSettings.Instance.SetOf(isFemale, isChild)?.Graph;
        model.GetOrAdd<BlobShadow>().Radius = isChild ? 0.3f : 0.4f;
        return body;
    }

    public void SetParametersBody(BodyParameters body, bool female, bool child)
    {
        (isFemale, isChild) = (female, child);
        SetTypeBody(body.typeBody);
        SetColorBody(body.color);
    }

    /// <summary>The skin texture of the tone; the stock bodies are all white.</summary>
    public void SetTypeBody(TypeBody tone)
    {
        typeBody = tone;
        if (BodyRenderer is { } renderer && AvatarAssets.TryLoad<Texture>(Avatar3DSettings.GetBodyTexture(tone, isFemale, isChild)) is { } skin)
        {
            renderer.OwnMaterial.Texture = skin;
        }
    }

    public void SetColorBody(Color colour)
    {
        if (BodyRenderer is { } renderer)
        {
            var material = renderer.Material.Copy();
            material.Color = colour;
            renderer.Material = material;
        }
    }

    public void SetHead(Head newHead)
    {
        ClearHead();
        newHead.Owner.SetLayerOfTree(RenderLayers.Player);
        Head = newHead;
    }

    public void ClearHead()
    {
        ParentHead?.DestroyChildren();
        head = null;
    }

    protected override void OnLateUpdate()
    {
        // A body follows its player's container and turns with the player only about the vertical.
        if (player?.avatar3DController?.AvatarContainer is { } container)
        {
            Transform.Position = container.Position;
            var yaw = player.Transform.Euler.Y;
            var own = Transform.Euler;
            Transform.Euler = new Vector3(own.X, yaw, own.Z);
        }
    }
}
