namespace Zuno.App;

/// <summary>A hairstyle or cap of the avatar editor that can be switched on and off, made for one sex.</summary>
public abstract class HairstyleCapObject : Component
{
    public bool _isForMale;
    public string _objectName = "";

    public bool IsForMale => _isForMale;

    public bool ObjectActiveState => Owner.Active;

    public string ObjectName => Owner.Name;

    public string ShowingObjectName => _objectName.Length > 0 ? _objectName : ObjectName;

    public virtual void SetActiveObject(bool isActive)
    {
        if (Owner.Active != isActive)
        {
            Owner.SetActive(isActive);
        }
    }
}

/// <summary>A hairstyle of the avatar editor.</summary>
public sealed class HairstyleObject : HairstyleCapObject;

/// <summary>A cap of the avatar editor.</summary>
public sealed class CapObject : HairstyleCapObject;

/// <summary>Where a cap sits on a male or a female head.</summary>
public sealed class CapsComponent : Component
{
    public static readonly Vector3 MaleLocalPosition = new(-0.002f, -0.188f, -0.008f);
    public static readonly Vector3 FemaleLocalPosition = new(-0.001f, -0.1834f, 0.0118f);
}

/// <summary>A position marker at the neck of a head model.</summary>
public sealed class NeckComponent : Component
{
    public Vector3 LocalPosition => Transform.LocalPosition;
}

/// <summary>A marker object of a head model.</summary>
public sealed class RotationPlane : Component;

/// <summary>A head mesh that can take a second material over its own.</summary>
public sealed class HeadComponent : Component
{
    public MeshRenderer? _skinnedMesh;

    public MeshRenderer? SkinnedMesh => _skinnedMesh;

    public void AddAdditionalMaterial(Material material) => SetSecond(material);

    /// <summary>Keeps two slots, the second empty.</summary>
    public void RemoveAdditionalMaterial() => SetSecond(null);

    private void SetSecond(Material? material)
    {
        if (_skinnedMesh is { Materials: [var first, ..] } mesh)
        {
            mesh.Materials = [first, material!];
        }
    }
}
