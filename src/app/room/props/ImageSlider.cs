using System.Collections;

namespace Zuno.App;

/// <summary>A slideshow on a mesh: each picture shows for a while, from the second of the list on, round and round.</summary>
public sealed class ImageSlider : Component
{
    public List<Texture> textures = [];
    public float seconds = 10;
    public byte index;

    private MeshRenderer? Mesh => Owner.Get<MeshRenderer>();

    protected override void OnStart()
    {
        if (textures.Count > 0)
        {
            StartRoutine(Slides());
        }
    }

    private IEnumerator Slides()
    {
        while (true)
        {
            index = index + 1 >= textures.Count ? (byte)0 : (byte)(index + 1);
            if (Mesh is { } mesh)
            {
                mesh.OwnMaterial.Texture = textures[index];
                mesh.OwnMaterial.SetTexture("_EmissionMap", textures[index]);
            }

            yield return Wait.Seconds(seconds);
        }
    }
}
