using System.Collections;

namespace Zuno.App;

/// <summary>One of the app's long-lived services, created and initialised by <see cref="MainSystemBase"/>.</summary>
public interface IManager
{
    /// <summary>Called once, after all managers exist.</summary>
    void Init();

    IEnumerator Dispose();
}
