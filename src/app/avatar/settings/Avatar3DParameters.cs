namespace Zuno.App;

/// <summary>How an avatar looks. Copied by value.</summary>
public struct Avatar3DParameters
{
    public TypeFace TypeFace;

    /// <summary>The key of the head that was made from a photo; empty or absent for none.</summary>
    public string? LikenessId;

    public TypeBody TypeBody { get; set; }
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
