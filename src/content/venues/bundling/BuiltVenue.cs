/*
 * Turns a venue design into baked models and renders pictures of them. The constructor does the
 * whole build: it makes a view for each atmosphere, then fills Environment with the main view's
 * model and the marker nodes, which come from the main view's site alone. The alternative model
 * stays outside Environment and is reached through Alternative. Photograph joins the shared
 * markers to the model of the view asked for.
 */
using SkiaSharp;
using Zuno.Content.Modelling;
using Zuno.Content.Preview;

namespace Zuno.Content.Venues;

/// <summary>A design after building and baking: the models and skies of its bundle.</summary>
internal sealed class BuiltVenue
{
    public const float Exposure = 1.12f;

    public BuiltVenue(VenueDesign design)
    {
        Design = design;
        if (design.Alternative is { } second)
        {
            // The two views of a venue with a second atmosphere bake side by side.
            View? main = null;
            View? alternative = null;
            // Build runs on one design from two threads at once, each with its own Site, so it
            // must not write to state that both calls share.
            Parallel.Invoke(
                () => main = View.Of(design, design.Atmosphere, "Norm_View"),
                () => alternative = View.Of(design, second, "Alt_View"));
            Main = main!;
            Alternative = alternative;
        }
        else
        {
            Main = View.Of(design, design.Atmosphere, "Architecture");
        }

        Environment.Add(Main.Model);
        foreach (var node in new MarkerNodes(design, Main.Site).All())
        {
            Environment.Add(node);
        }
    }

    public VenueDesign Design { get; }

    public Node Environment { get; } = new("Environment");

    public View Main { get; }

    public View? Alternative { get; }

    /// <summary>The venue as a visitor sees it, that is without its teleport points.</summary>
    public SKBitmap Photograph(PreviewCamera camera, int width, int height, View? view = null)
    {
        view ??= Main;
        var scene = new PreviewScene
        {
            Sky = view.Sky,
            SkyExposure = view.Site.Atmosphere.SkyExposure,
            FogColour = view.Site.Atmosphere.Fog,
            FogDensity = view.Site.Atmosphere.FogDensity,
            Exposure = Exposure,
            Glow = 0.6f,
        };
        // The main model is swapped for the chosen view's, so that either view appears with the
        // same markers.
        foreach (var node in Environment.Children.Where(node => node != Main.Model && node.Name != "Locations").Append(view.Model))
        {
            scene.Add(node);
        }

        return scene.Render(camera, width, height);
    }

    /// <summary>The venue under one atmosphere.</summary>
    public sealed record View(Site Site, Node Model, Texture Sky)
    {
        public static View Of(VenueDesign design, Atmosphere atmosphere, string name)
        {
            var site = new Site(atmosphere);
            design.Build(site);
            // Places needs at least one entry here, or the index throws. Baking reads the site
            // that Build has just filled.
            var viewpoint = design.Info.Places[0].Position + new Vector3(0, 2, 2);
            return new View(site, SurfaceMeshes.Bake(name, site, viewpoint), SkyPicture.Of(atmosphere));
        }
    }
}
