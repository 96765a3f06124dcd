/*
 * Covers buttons, hairstyle and cap objects, a head's second material slot and the alpha clip,
 * without loading a whole avatar. Parts are placed on the stage of a test engine, which must exist
 * before them and is disposed after each test. Fields are set in the object initialisers, so a
 * part already has its references when it joins its scene object.
 */
using Zuno.App.Helpers.HairCapObjectForDetect;

namespace Zuno.App.Tests.Avatars;

/// <summary>The small parts that the avatar editor is assembled from.</summary>
public sealed class EditorPartsTests : IDisposable
{
    private readonly TestEngine engine = new();

    [Fact]
    public void ATickableButtonActsOnceForEachChangeAndShowsItsState()
    {
        var activations = 0;
        var plain = Button<CleverButton>();
        var animation = Button<AnimationButton>();
        plain.ActivateButton = () => activations++;

        plain.IsChecked = true;
        // Setting the same value again is no change, so the count below stays at 1.
        plain.IsChecked = true;
        animation.IsChecked = true;

        Assert.Equal(1, activations);
        // A ticked plain button turns its text blue, while the animation button leaves it white.
        Assert.Equal((new Color(0, 0, 1), Color.White), (plain._btnText!.Color, animation._btnText!.Color));
        plain.IsChecked = false;
        Assert.Equal(Color.White, plain._btnText.Color);
    }

    [Fact]
    public void HairstylesAndCapsTellTheirNamesAndAButtonWithNeitherRefuses()
    {
        var cap = Stage.Add(new SceneObject("Cap_Beanie")).Add<CapObject>();
        var hairstyle = Stage.Add(new SceneObject("Hair_Quiff")).Add(new HairstyleObject { _isForMale = true, _objectName = "Quiff" });
        var link = Stage.Add(new SceneObject("Link")).Add(new HairstyleLinkObject { _capObject = cap, _hairstyleObject = hairstyle });
        var button = Button<HairCapButton>();
        var told = new List<(string, bool)>();
        button.ActiveObject += (name, on) => told.Add((name, on));

        button.SetObject(hairstyle.Owner);
        button.SetActiveObject(true);
        Assert.Equal([("Hair_Quiff", true)], told);
        Assert.True(button.GetHairstyleGender());
        // The hairstyle shows its own `_objectName`, whereas the cap, which was given none, shows
        // the name of its scene object. The link returns scene object names for both, hence
        // "Hair_Quiff" and not "Quiff".
        Assert.Equal(("Quiff", "Cap_Beanie"), (hairstyle.ShowingObjectName, cap.ShowingObjectName));
        Assert.Equal(("Cap_Beanie", "Hair_Quiff"), (link.CapObjectName, link.HairstyleObjectName));

        // The new object replaces the hairstyle, and since it is neither hairstyle nor cap, asking
        // for a name throws.
        button.SetObject(Stage.Add(new SceneObject("Plain")));
        Assert.Equal("Cap don't have gender", Assert.Throws<InvalidOperationException>(button.GetHairstyleCapName).Message);
    }

    [Fact]
    public void ASecondHeadMaterialKeepsTwoSlotsAndTheAlphaClipHidesWhatIsAskedFor()
    {
        var face = Stage.Add(new SceneObject("Face")).Add(new MeshRenderer { Materials = [new Material { Name = "Skin" }] });
        var body = Stage.Add(new SceneObject("Body")).Add(new MeshRenderer { Materials = [new Material()] });
        var head = face.Owner.Add(new HeadComponent { _skinnedMesh = face });
        head.AddAdditionalMaterial(new Material { Name = "Mask" });
        Assert.Equal(["Skin", "Mask"], face.Materials.Select(material => material.Name));
        // Removing the mask empties its slot but keeps the array at two entries, so code that goes
        // through the materials must expect a null.
        head.RemoveAdditionalMaterial();
        Assert.Equal(2, face.Materials.Length);
        Assert.Null(face.Materials[1]);

        var clip = Stage.Add(new SceneObject("Clip")).Add(new LikenessAlphaClipController { headRenderer = face, bodyRenderer = body });
        engine.Step();
        // A cutoff of 0 shows a part and 0.5 hides it. The face starts visible and the body
        // hidden, and a change of `FaceVisible` reaches the material on the next engine step.
        Assert.Equal((0f, 0.5f), (face.Material.AlphaCutoff, body.Material.AlphaCutoff));
        clip.FaceVisible = false;
        engine.Step();
        Assert.Equal(0.5f, face.Material.AlphaCutoff);
    }

    public void Dispose() => engine.Dispose();

    private static T Button<T>()
        where T : CleverButton, new()
    {
        var holder = Stage.Add(new SceneObject(typeof(T).Name));
        return holder.Add(new T { _btnText = holder.AddChild(new SceneObject("Text")).Add<Label>(), _currentBtn = holder.Add<Button>() });
    }
}
