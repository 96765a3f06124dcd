/*
 * Checks how untrusted bundle content is read: component descriptions in node extras, and skybox
 * files. Bad fields in a node fall back or are skipped, while a bad skybox is refused as a whole.
 */
using System.Text.Json.Nodes;

namespace Zuno.Engine.Tests;

public sealed class BundleContentsTests
{
    [Fact]
    public void OnlyAllowedComponentsAreAttachedAndOddFieldsFallBack()
    {
        static SceneObject Node(string name, string extras) =>
            new SceneObject(name).With(new NodeExtras { Values = JsonNode.Parse(extras)!.AsObject() });
        // The tag is a number, the first component is no object, and Camera is never allowed, so
        // only the Seat entry leads to a callback.
        var seat = Node("Seat", """
            { "layer": "Ground", "tag": 7,
              "components": [3, { "type": "Camera" }, { "type": "Seat", "button": "Button", "others": ["Gone", 1, "Seat"] }] }
            """);
        var button = Node("Button", """
            { "active": false, "components": [{ "type": "Collider", "shape": "box", "size": [1, "x", 1e99], "isTrigger": true },
                                              { "type": "Collider", "shape": "mesh" }] }
            """);
        (Collider? Button, List<SceneObject> Others) linked = default;

        // Seat comes before Button in the tree, so its callback can find the trigger only if
        // Button's collider is attached before the callback runs.
        new BundleComponents(name => name == "Ground" ? 3 : 0)
            .Allow("Seat", (_, fields) => linked = (fields.Node("button")?.Get<Collider>(), fields.Nodes("others")))
            .Attach(new SceneObject("Root", seat, button));

        // The one component is the NodeExtras from Node, as the Seat callback attaches nothing.
        // Button has its extras and just one collider, the box, in spite of the bad sizes.
        Assert.Equal((3, "", 1), (seat.Layer, seat.Tag, seat.Components.Count));
        Assert.Equal((false, 2), (button.Active, button.Components.Count));
        Assert.True(linked.Button?.IsTrigger);
        // "Gone" names no node and 1 is no name, so both are left out of the list.
        Assert.Equal([seat], linked.Others);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[]")]
    [InlineData("""{ "panorama": "../sky.jpg" }""")]
    [InlineData("""{ "panorama": "manifest.json" }""")]
    public void ADamagedSkyboxIsRefused(string skybox)
    {
        using var folder = new TempFolder();
        // The manifest is sound, so the refusal concerns the skybox. It also gives the last case a
        // file that exists but is no picture.
        File.WriteAllText(folder["manifest.json"], """{ "format": 1 }""");
        File.WriteAllText(folder["Skybox.mat"], skybox);

        Assert.Throws<InvalidDataException>(() => Bundle.Open(folder.Path).ReadSkybox("Skybox.mat"));
    }
}
