using System.Collections;

namespace Zuno.App;

/// <summary>
/// The head display of a scene, and the one place where heads are made: stock heads for a person type and tone, the two
/// example heads of the face-type choice, and the user's or another user's head from saved parameters.
/// </summary>
public sealed partial class UI_Head : Component
{
    public SceneObject? container;
    public Camera? render;
    public SceneObject? HandGirl;
    public SceneObject? HandBoy;
    public SceneObject? HandOld;

    /// <summary>The example heads of the face-type choice, by tone; absent while there are none.</summary>
    public Head?[]? DefaultHead;

    private const string StockHairFitKey = "avatars/heads/deformation.json";

    /// <summary>
    /// Where a new head waits until it is mounted, a frame or two later: far below any room, so that no camera shows a head
    /// standing alone.
    /// </summary>
    internal static readonly Vector3 WaitingPlace = new(0, -2000, 0);

    private static UI_Head? instance { get => Held.instance; set => Held.instance = value; }
    private static UI_Hair? hair { get => Held.hair; set => Held.hair = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public UI_Head? instance { get; set; }

        public UI_Hair? hair { get; set; }
    }

    private Head? head;

    /// <summary>The scene's head display; a destroyed one is looked for again.</summary>
    public static UI_Head? Instance => instance is { IsDestroyed: false } ? instance : instance = Stage.Find<UI_Head>(includeInactive: true);

    public static UI_Hair? Hair => hair is { IsDestroyed: false } ? hair : hair = Stage.Find<UI_Hair>(includeInactive: true);

    /// <summary>The head shown now. A new one is put in the middle of the container, on the layer "UI".</summary>
    public static Head? Head
    {
        get => Instance?.head.IfAlive();
        set
        {
            if (Instance is not { } display)
            {
                return;
            }

            display.head = value;
            if (value is not null && display.container is { } parent)
            {
                value.Owner.SetParent(parent);
                value.Transform.LocalRotation = Quaternion.Identity;
                value.Transform.LocalPosition = Vector3.Zero;
                SetLayerRecursively(value.Owner, "UI");
            }
        }
    }

    public static SceneObject? Container => Instance?.container;

    public static Camera? Render => Instance?.render;

    /// <summary>The preview hand of the signed-in user's person type.</summary>
    public static SceneObject? Hand => (PlayerSettings.IsFemale, PlayerSettings.IsChild) switch
    {
        (true, true) => Instance?.HandGirl,
        (false, true) => Instance?.HandBoy,
        _ => Instance?.HandOld,
    };

    public bool IsCreatedExampleHeads => DefaultHead is [{ IsDestroyed: false }, ..];

    public static void SetLayerRecursively(SceneObject target, string layer) => target.SetLayerOfTree(RenderLayers.NameToLayer(layer));

    /// <summary>A new stock head at the origin, ready to wear hairstyles; nothing when the pack lacks it.</summary>
    public static Head? CreateDefaultHead(TypeBody tone, bool isFemale, bool isChild)
    {
        if (AvatarAssets.TryInstantiate(Avatar3DSettings.GetDefaultHead(tone, isFemale, isChild)) is not { } copy)
        {
            return null;
        }

        copy.Transform.Position = WaitingPlace;
        var stock = copy.GetOrAdd<Head>();
        stock.FindParts();
        stock.likenessComponents.SetDeformationFile(AvatarAssets.TryLoad<string>(StockHairFitKey));
        return stock;
    }

    /// <summary>A new stock head with the hair, skin and eyes of the parameters.</summary>
    public static Head? CreateDefaultHead(Avatar3DParameters parameters, bool isFemale, bool isChild)
    {
        var stock = CreateDefaultHead(parameters.TypeBody, isFemale, isChild);
        stock?.SetHairAndColor(parameters.hair, isFemale);
        stock?.SetColor(parameters.ColorBody);
        stock?.SetEyes(parameters.eye);
        return stock;
    }

    public static void ClearHeads()
    {
        if (Instance is { DefaultHead: { } examples } display)
        {
            foreach (var example in examples)
            {
                example.IfAlive()?.Owner.Destroy();
            }

            display.DefaultHead = null;
        }
    }

    public static void ClearAllHeads()
    {
        ClearHeads();
        Head?.Owner.Destroy();
        if (Instance is { } display)
        {
            display.head = null;
        }
    }

    /// <summary>The eye id of a value of the eye colour control, whose steps are 0.07 + 0.172 × step.</summary>
    public static int GetEyeIdByValue(float value)
    {
        for (var step = 0; step <= 5; step++)
        {
            if (value == 0.07f + (0.172f * step))
            {
                return step;
            }
        }

        return 1;
    }

    public IEnumerator CreateExampleHeads()
    {
        Log.Info("[ControllerChooseFaceType] CreateDefualtHeads");
        DefaultHead = new Head?[2];
        yield return Wait.EndOfFrame;
        foreach (var tone in (TypeBody[])[TypeBody.White, TypeBody.Black])
        {
            if (CreateDefaultHead(tone, PlayerSettings.IsFemale, PlayerSettings.IsChild) is not { } example)
            {
                continue;
            }

            DefaultHead[(int)tone] = example;
            example.Owner.SetParent(container);
            example.Transform.LocalRotation = Quaternion.Identity;
            example.Transform.LocalPosition = Vector3.Zero;
            example.SetHair(Hairs.HairDefaultId, PlayerSettings.IsFemale);
            SetLayerRecursively(example.Owner, "UI");
            example.Owner.SetActive(false);
            yield return Wait.EndOfFrame;
        }

        Log.Info($"[UI_Head] CreatedDefualtHeads Count: {DefaultHead.Length}");
        yield return Wait.Seconds(0.7f);
    }

    public void ShowExampleHead(int index)
    {
        if (index < 0 || !IsCreatedExampleHeads || index >= DefaultHead!.Length)
        {
            return;
        }

        HideExampleHeads();
        DefaultHead[index].IfAlive()?.Owner.SetActive(true);
        head.IfAlive()?.Owner.SetActive(false);
    }

    public void HideExampleHeads()
    {
        foreach (var example in DefaultHead ?? [])
        {
            example.IfAlive()?.Owner.SetActive(false);
        }
    }
}
