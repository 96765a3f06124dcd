namespace Zuno.App;

/// <summary>How an avatar looks. Copied by value.</summary>
public struct Avatar3DParameters
{
    public TypeFace TypeFace;

    /// <summary>The key of the head that was made from a photo; empty or absent for none.</summary>
    public string? LikenessId;

    public HairParameters hair;
    public BodyParameters body;
    public EyeParameters eye;

    public TypeBody TypeBody
    {
        readonly get => body.typeBody;
        set => body.typeBody = value;
    }

    public Color ColorBody
    {
        readonly get => body.color;
        set => body.color = value;
    }

    /// <summary>Red, green and blue of the skin; alpha is 1 when written.</summary>
    public float[] ColorBody_floats
    {
        readonly get => [body.color.R, body.color.G, body.color.B];
        set => body.color = new Color(value[0], value[1], value[2], 1);
    }

    /// <summary>Red, green and blue of the hair; alpha is 1 when written.</summary>
    public float[] ColorHair_floats
    {
        readonly get => [hair.color.R, hair.color.G, hair.color.B];
        set => hair.color = new Color(value[0], value[1], value[2], 1);
    }

    /// <summary>A stock head with the default hair, a white body and the default eyes.</summary>
    public void SoftReset()
    {
        TypeFace = TypeFace.Default;
        LikenessId = "";
        hair = new HairParameters { Id = Hairs.HairDefaultId, color = Hairs.DefaultColorOf(Hairs.HairDefaultId, PlayerSettings.IsFemale) };
        body = new BodyParameters { typeBody = TypeBody.White, color = Color.White };
        eye = new EyeParameters { Id = Avatar3DSettings.DefaultEyeId, Color_V = 1 };
    }
}

/// <summary>A hairstyle, as an index into the list of the avatar's gender, and its colour.</summary>
public struct HairParameters
{
    public int Id;
    public Color color;
}

/// <summary>The skin tone and the skin colour.</summary>
public struct BodyParameters
{
    public TypeBody typeBody;
    public Color color;
}

/// <summary>The eye texture and the brightness chosen for the eyes.</summary>
public struct EyeParameters
{
    public int Id;
    public float Color_V;
}

/// <summary>A stock head, or one made from a photo.</summary>
public enum TypeFace
{
    Default,
    Custom,
}

/// <summary>The skin tone of body, hands and stock head.</summary>
public enum TypeBody
{
    White,
    Black,
}
