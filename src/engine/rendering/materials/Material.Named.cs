/*
 * Maps property names onto the material's typed properties, so that callers can read and write its
 * look by string. Names it knows go through the property setters, which raise Revision when the
 * value differs; other numbers and colours go into one side table that leaves Revision alone.
 */
namespace Zuno.Engine.Rendering;

// Access by property name, for behaviours whose target is data. A name that means nothing to the look is only remembered.
public partial class Material
{
    /// <summary>
    /// Null until an unknown name is first set. Copy clones it, so that a copy's later writes stay
    /// its own.
    /// </summary>
    private Dictionary<string, Vector4>? otherValues;

    public virtual float GetNumber(string name) => name switch
    {
        "_Alpha" => Color.A,
        "_AlphaClipThreshold" => AlphaCutoff,
        "_Brightness" => Brightness,
        "_Layout" => (int)Layout,
        _ => Recall(name).X,
    };

    /// <summary>
    /// An unknown name's number fills all four components: after 0.5, GetNumber gives 0.5 and
    /// GetColor gives 0.5 in each channel.
    /// </summary>
    public virtual void SetNumber(string name, float value)
    {
        switch (name)
        {
            case "_Alpha":
                Color = Color with { A = value };
                break;
            case "_AlphaClipThreshold":
                AlphaCutoff = value;
                break;
            case "_Brightness":
                Brightness = value;
                break;
            case "_Layout":
                // The cast drops the fraction, so 2.9 becomes OverUnder; UvWindow shows the whole
                // texture for a value outside the enum.
                Layout = (StereoLayout)value;
                break;
            default:
                (otherValues ??= [])[name] = new Vector4(value);
                break;
        }
    }

    public virtual Color GetColor(string name) => name switch
    {
        "_Color" => Color,
        "_EmissionColor" => Emission,
        _ => new Color(Recall(name).X, Recall(name).Y, Recall(name).Z, Recall(name).W),
    };

    public virtual void SetColor(string name, Color value)
    {
        switch (name)
        {
            case "_Color":
                Color = value;
                break;
            case "_EmissionColor":
                Emission = value;
                break;
            default:
                (otherValues ??= [])[name] = new Vector4(value.R, value.G, value.B, value.A);
                break;
        }
    }

    /// <summary>Sets the emission texture for "_EmissionMap", and the main texture for any other name.</summary>
    public void SetTexture(string name, Texture? value)
    {
        if (name == "_EmissionMap")
        {
            EmissionTexture = value;
        }
        else
        {
            Texture = value;
        }
    }

    /// <summary>
    /// A missing table and a missing name both give zeros.
    /// </summary>
    private Vector4 Recall(string name) => otherValues?.GetValueOrDefault(name) ?? default;
}
