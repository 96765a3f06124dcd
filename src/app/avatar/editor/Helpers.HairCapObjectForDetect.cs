namespace Zuno.App.Helpers.HairCapObjectForDetect;

/// <summary>Links a cap with the hairstyle that it is worn over.</summary>
public sealed class HairstyleLinkObject : HairstyleCapObject
{
    public CapObject? _capObject;
    public HairstyleObject? _hairstyleObject;

    public string? CapObjectName => _capObject?.ObjectName;

    public string? HairstyleObjectName => _hairstyleObject?.ObjectName;
}
