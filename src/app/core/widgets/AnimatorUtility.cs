namespace Zuno.App;

/// <summary>Lets a slider's event drive a number of an animator.</summary>
public sealed class AnimatorUtility : Component
{
    public Animator m_animator = null!;
    public string m_parameterName = "";

    public void SetFloat(float value) => m_animator.SetNumber(m_parameterName, value);
}
