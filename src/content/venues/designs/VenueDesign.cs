using Zuno.Content.Modelling;
using Zuno.Content.Preview;

namespace Zuno.Content.Venues;

/// <summary>How one venue looks. Its screen lies towards +Z, and visitors spawn at its first place.</summary>
internal abstract class VenueDesign
{
    public abstract VenueInfo Info { get; }

    public abstract Atmosphere Atmosphere { get; }

    /// <summary>The second view, in a venue that has one. It is built and lit anew.</summary>
    public virtual Atmosphere? Alternative => null;

    /// <summary>The colours of the idle screens and of the teleport points.</summary>
    public abstract (uint From, uint To) Colours { get; }

    /// <summary>Where a visitor hovers to pick a teleport point. It needs four metres of room above it.</summary>
    public abstract Vector3 Overview { get; }

    public abstract PreviewCamera Cover { get; }

    /// <summary>The view of each of the venue's places.</summary>
    public abstract PreviewCamera[] PlaceViews { get; }

    public abstract void Build(Site site);

    /// <summary>The nodes of the venue's props, made for the site of its first view, which has been built.</summary>
    public virtual IEnumerable<Node> Props(Site site) => [];
}
