namespace Zuno.App;

// Its name is the one that scenes carry it by.
#pragma warning disable CS8981
/// <summary>Turns every box collider in the scene the right way out, once each time <see cref="_do"/> is set.</summary>
public sealed class someshet : Component
{
    public bool _do;
    public bool _doing;
    public Texture? _defTex;
#pragma warning restore CS8981

    protected override void OnUpdate()
    {
        if (!_do || _doing)
        {
            return;
        }

        _do = false;
        _doing = true;
        try
        {
            foreach (var collider in Stage.FindAll<Collider>(includeInactive: true))
            {
                if (collider.Shape is { BoxSize: { } size } box && size != Vector3.Abs(size))
                {
                    collider.Shape = ColliderShape.Box(Vector3.Abs(size), box.Center);
                }
            }
        }
        finally
        {
            _doing = false;
        }
    }
}
