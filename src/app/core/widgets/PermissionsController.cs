/*
 * Walks through a fixed list of Android permissions when the component starts, skips those already
 * granted and requests the rest one after another. Each request holds the routine until its answer
 * arrives. A refusal is only logged, so scene 1 loads whatever the answers were.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>A start-up component that asks for the permissions one by one, and then loads the second scene.</summary>
public sealed class PermissionsController : Component
{
    private static readonly string[] PERMISSIONS =
    [
        "android.permission.INTERNET",
        "android.permission.ACCESS_NETWORK_STATE",
        "android.permission.READ_PHONE_STATE",
        "android.permission.ACCESS_WIFI_STATE",
        "android.permission.ACCESS_FINE_LOCATION",
        "android.permission.ACCESS_COARSE_LOCATION",
        "android.permission.CAMERA",
    ];

    protected override void OnStart() => StartRoutine(AskForAll());

    private static IEnumerator AskForAll()
    {
        Log.Info("[PermissionsController] Asking for permissions");
        foreach (var permission in PERMISSIONS)
        {
            if (Permissions.IsGranted(permission))
            {
                Log.Info($"{permission}  -  GRANTED");
                continue;
            }

            // Null means no answer yet, which keeps a refusal (false) apart from waiting. The wait
            // below ends on either answer.
            bool? isGranted = null;
            Permissions.Request(permission, answer => isGranted = answer);
            yield return Wait.Until(() => isGranted is not null);
            Log.Info($"[PermissionsController] {permission} was {(isGranted == true ? "granted" : "denied")} in frame {Clock.Frame}");
        }

        Stage.Load(1);
        yield return null;
    }
}
