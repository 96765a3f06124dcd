using System.Collections;

namespace Zuno.App;

/// <summary>
/// The visible avatar of one player: a body, stock or an outfit, tinted with the user's skin, and a head on it, stock or
/// made from a photo. The body is shown only while <see cref="ShowAvatar"/> holds, the head mount while <see cref="ShowHead"/> does.
/// </summary>
public sealed class Avatar3DController : Component
{
    public bool ShowHead = true;
    public bool ShowAvatar = true;
    public Avatar3DParameters avatar3DParameters;
    public Avatar3D? avatar3D;

    /// <summary>The glasses worn; -1 for none.</summary>
    public int GlassesId = -1;

    public SceneObject? highlighterNew;
    public SceneObject? EffectBlock;

    /// <summary>The person type of the user this player shows; the room sets it for other users.</summary>
    public bool IsFemale;
    public bool IsChild;

    /// <summary>The user this player shows; empty for the signed-in user.</summary>
    public string UserId = "";

    /// <summary>Where the body hangs; the controller's own object unless the player gives another.</summary>
    public Transform? AvatarContainer
    {
        get => field ?? Transform;
        set;
    }

    public Player? player => field.IfAlive() ?? (field = Owner.GetAbove<Player>());

    /// <summary>Whether this shows the signed-in user rather than another one.</summary>
    public bool IsLocal => player is null ? UserId.Length == 0 : player == Player.instance;

    /// <summary>A stock body with a stock head, at once.</summary>
    public void CreateDefaultAvatar(bool isFemale, bool isChild)
    {
        Log.Info("[Avatar3DController] CreateDefaultAvatar");
        (IsFemale, IsChild) = (isFemale, isChild);
        if (AvatarAssets.TryInstantiate(SettingsDefualtAvatars3D.Instance.GetAvatar(isFemale, isChild)) is not { } model)
        {
            return;
        }

        SetModelAvatar3D(Avatar3D.Prepare(model, isFemale, isChild));
        if (UI_Head.CreateDefaultHead(avatar3DParameters, isFemale, isChild) is { } stock)
        {
            avatar3D!.Head = stock;
            stock.Owner.SetLayerOfTree(RenderLayers.Player);
        }

        SetLOD();
    }

    /// <summary>Makes a created body the current one, in place of the one before, which goes with its head.</summary>
    public void SetModelAvatar3D(Avatar3D newAvatar)
    {
        Log.Info($"[Avatar3DController] SetModelAvatar3D({newAvatar.Owner.Name})");
        if (avatar3D.IfAlive() is { } former && former != newAvatar)
        {
            former.Owner.Destroy();
        }

        newAvatar.Owner.SetParent(AvatarContainer!.Owner, keepWorldPose: true);
        newAvatar.Transform.LocalRotation = Quaternion.Identity;
        newAvatar.Transform.LocalPosition = Vector3.Zero;
        avatar3D = newAvatar;
        newAvatar.player = player;
        newAvatar.SetParametersBody(avatar3DParameters.body, IsFemale, IsChild);
        player?.FitNameLabel(IsChild);
        newAvatar.Owner.SetLayerOfTree(Owner.Layer == RenderLayers.UI ? RenderLayers.UI : RenderLayers.Player);
        Log.Info($"[Avatar3DController] SetAvatar 3DModel : {newAvatar.Owner.Name}");
    }

    /// <summary>Dresses the player in the outfit of that key, then loads the head; without an outfit only the head is loaded.</summary>
    public IEnumerator SetClothes(string? nameClothes)
    {
        Log.Info("[Avatar3DController] Loading Clothes()");
        SceneObject? loaded = null;
        yield return ClothesItemController.ChangeClothes(nameClothes, clothes => loaded = clothes);
        if (loaded.IfAlive() is { } model)
        {
            yield return SetClothes(Avatar3D.Prepare(model, IsFemale, IsChild));
        }
        else
        {
            yield return LoadHead();
        }
    }

    public IEnumerator SetClothes(Avatar3D newAvatar)
    {
        Log.Info($"[Avatar3DController] SetClothes({newAvatar.Owner.Name})");
        SetModelAvatar3D(newAvatar);
        yield return LoadHead();
    }

    /// <summary>Loads this player's head, and dresses it in the saved skin and eyes, which a stock head would otherwise lack.</summary>
    public IEnumerator LoadHead()
    {
        Head? loaded = null;
        if (IsLocal)
        {
            yield return UI_Head.LoadHead(Avatar3DSettings.Parameters, IsFemale, IsChild, head => loaded = head);
        }
        else
        {
            yield return UI_Head.LoadHead(UserId, avatar3DParameters, IsFemale, IsChild, head => loaded = head);
        }

        var parameters = IsLocal ? Avatar3DSettings.Parameters : avatar3DParameters;
        if (loaded.IfAlive() is not { } head || avatar3D.IfAlive() is not { } body)
        {
            loaded?.Owner.Destroy();
            yield break;
        }

        body.SetHead(head);
        head.SetColor(parameters.ColorBody);
        head.SetEyes(parameters.eye);
        if (GlassesId >= 0)
        {
            head.PutOnGlasses(GlassesId);
        }

        Log.Info($"[Avatar3DController] LoadHead({head.Owner.Name})");
        SetLOD();
    }

    /// <summary>The body's renderers and its head's are drawn by their own levels of detail; this only records them.</summary>
    public void SetLOD()
    {
        if (avatar3D.IfAlive() is { } body)
        {
            var renderers = body.Owner.GetAllBelow<MeshRenderer>();
            Log.Info($"SetLODAvatar : {body.Owner.Name} ({renderers.Count} renderers)");
        }
    }

    protected override void OnUpdate()
    {
        if (avatar3D.IfAlive() is not { } body)
        {
            return;
        }

        if (body.Owner.Active != ShowAvatar)
        {
            body.Owner.SetActive(ShowAvatar);
        }

        if (body.ParentHead is { } mount && mount.Active != ShowHead)
        {
            mount.SetActive(ShowHead);
        }
    }
}
