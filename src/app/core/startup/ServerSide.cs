using System.Collections;

namespace Zuno.App;

// Stands in for the server client and the data store until they arrive. Delete it with their first commit.
public sealed class ManagerData : IManager
{
    public void Init() { }

    public IEnumerator Dispose() => Array.Empty<object>().GetEnumerator();

    public void ClearRoomData() { }
}

public sealed class ManagerServerCommunication : IManager
{
    public void Init() { }

    public IEnumerator Dispose() => Array.Empty<object>().GetEnumerator();
}

public sealed class JWTokens : Singleton<JWTokens>
{
    public void ClearTokensCookie() { }
}

public sealed class DoorContent;

public sealed class GetAPIVersionResponse
{
    public string? currentAndroidVersion;
}
