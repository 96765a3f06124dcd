namespace Zuno.App;

// Glasses: a stock head wears its own, a head from a photo a copy of its stock head's.
public sealed partial class Head
{
    private const string GlassesPreference = "currentGlass";

    /// <summary>Puts on the glasses of that number. A number that no glasses have takes them off, as peers may send any.</summary>
    public void PutOnGlasses(int id)
    {
        if (id < 0)
        {
            return;
        }

        if (WearingGlassesNow)
        {
            TakeOffGlasses();
        }

        var pair = glasses.Length > 0 ? (id < glasses.Length ? glasses[id] : null) : CopyOfStockGlasses(id);
        if (pair is null)
        {
            Log.Warning($"[Head] There are no glasses {id}.");
            return;
        }

        pair.SetActive(true);
        selectedGlasses = pair;
        if (Controller is { } controller)
        {
            controller.GlassesId = id;
        }

        currentId = id;
    }

    /// <summary>Whether glasses of that number exist for this head: its own, or for a head from a photo its stock head's.</summary>
    public bool HasGlassesSlot(int id)
    {
        if (id < 0)
        {
            return false;
        }

        if (glasses.Length > 0)
        {
            return id < glasses.Length;
        }

        if (AvatarAssets.TryInstantiate(avatar3D?.DefaultHead ?? Avatar3DSettings.DefaultHead) is not { } stock)
        {
            return false;
        }

        var exists = id < GlassesOf(stock).Length;
        stock.Destroy();
        return exists;
    }

    public void TakeOffGlasses()
    {
        if (!WearingGlassesNow)
        {
            selectedGlasses = null;
            return;
        }

        if (glasses.Contains(selectedGlasses))
        {
            selectedGlasses!.SetActive(false);
        }
        else
        {
            selectedGlasses!.Destroy();
        }

        selectedGlasses = null;
        if (Controller is { } controller)
        {
            controller.GlassesId = -1;
        }
    }

    public void OnOffGlasses()
    {
        if (WearingGlassesNow)
        {
            TakeOffGlasses();
        }
        else
        {
            PutOnGlasses(currentId);
        }
    }

    protected override void OnDestroyed()
    {
        if (avatar3D?.player is { } player && player == Player.instance)
        {
            Preferences.Delete(GlassesPreference);
        }
    }

    private Avatar3DController? Controller => avatar3D?.player?.avatar3DController;

    /// <summary>The glasses of the stock head of the body, or of the signed-in user, placed as they sit there.</summary>
    private SceneObject? CopyOfStockGlasses(int id)
    {
        var stockKey = avatar3D?.DefaultHead ?? Avatar3DSettings.DefaultHead;
        if (AvatarAssets.TryInstantiate(stockKey) is not { } stock)
        {
            return null;
        }

        var own = GlassesOf(stock);
        var copy = id < own.Length ? own[id] : null;
        if (copy is not null)
        {
            var local = (copy.Transform.LocalPosition, copy.Transform.LocalRotation, copy.Transform.LocalScale);
            copy.SetParent(Owner);
            copy.Transform.SetLocalPose(local.LocalPosition, local.LocalRotation, local.LocalScale);
            copy.SetLayerOfTree(Owner.Layer);
        }

        stock.Destroy();
        return copy;
    }
}
