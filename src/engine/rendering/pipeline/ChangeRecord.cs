using System.Runtime.InteropServices;
using SkiaSharp;
using Zuno.Engine.UI;

namespace Zuno.Engine.Rendering;

/// <summary>What the window's view depends on besides its surfaces. When any of it changes, the whole view is drawn again.</summary>
internal readonly record struct ViewSetting(
    RenderTexture Picture, SolidLayer Solids, int Width, int Height, Color? Background, Skybox? Sky, int SkyRevision, int SkyPicture, int Quality, int Generation);

/// <summary>
/// Remembers what the window's view drew, so that the next frame can tell what changed and draw again only the part of the
/// kept picture that it covers, before and after: a playing screen in a still room costs its own rectangle, not the window.
/// </summary>
internal sealed class ChangeRecord
{
    /// <summary>Pixels added around each changed surface, for the rounding of its edges.</summary>
    private const int Margin = 2;

    /// <summary>A corner this close to the eye's plane, or behind it, has no place on the picture.</summary>
    private const float NearestDepth = 1e-3f;

    /// <summary>Each area drawn again costs the vertices of all that reaches it once more.</summary>
    private const int MaxAreas = 3;

    private readonly List<PixelArea> areas = [];
    private readonly DamageList damage = new(MaxAreas);
    private readonly DamageList glows = new(MaxAreas);
    private readonly DamageList blendedAgain = new(MaxAreas);
    private readonly List<Repaint> repaints = [];
    private readonly List<SKRect> repainted = [];
    private readonly Dictionary<Print, int> firstPlaces = [];
    private readonly DrawnPoses poses = new();
    private int solidCount;
    private int repaintFrom = -1;
    private Dictionary<Print, int> drawn = [];
    private Dictionary<Print, int> next = [];

    // The same, without the contents of their pictures: a surface found in both drew the same pixels with new colours.
    private Dictionary<Print, int> drawnShapes = [];
    private Dictionary<Print, int> nextShapes = [];
    private ViewSetting? lastSetting;
    private ViewUniforms lastUniforms;

    /// <summary>The bounds of what the last frame drew again or painted over; empty when it drew nothing.</summary>
    public PixelArea Clip { get; private set; }

    /// <summary>The parts of the picture that the last frame cleared and drew again, which do not overlap.</summary>
    public ReadOnlySpan<SKRect> Areas => damage.Areas;

    /// <summary>
    /// The parts of the picture in which only a solid surface's pictures changed, such as a playing screen's, or only
    /// see-through surfaces, such as a turning beam of light. The kept solid pixels come back there, without the see-through
    /// surfaces over them; a solid surface with new pictures is painted over them, with the kept depths, and so is every solid
    /// surface after it there, since one of them may have won a pixel at the same depth. What lies in front stays as it is,
    /// and nothing behind needs drawing. The see-through surfaces there are then blended over it all once more.
    /// </summary>
    public ReadOnlySpan<SKRect> RepaintedAreas => CollectionsMarshal.AsSpan(repainted);

    /// <summary>
    /// The parts of <see cref="Areas"/> whose changes can have changed the glow that bright surfaces spread around them: all
    /// but new pictures on surfaces that keep their true colours, such as a screen's frames, which never glow.
    /// </summary>
    public ReadOnlySpan<SKRect> GlowingAreas => glows.Areas;

    /// <summary>The view as recorded: a view that only wavered since is drawn as this one, so that the picture holds one view.</summary>
    public ViewUniforms Uniforms => lastUniforms;

    /// <summary>The pose in which each figure is drawn, wherever it is drawn.</summary>
    public DrawnPoses Poses => poses;

    /// <summary>The part of the picture that is being drawn again now.</summary>
    public PixelArea Focus { get; set; }

    /// <summary>The kept picture no longer holds what was recorded: the next frame draws it all.</summary>
    public void Forget()
    {
        lastSetting = null;
        drawn.Clear();
        drawnShapes.Clear();
        poses.Clear();
    }

    /// <summary>Records what the view is about to draw, and finds what changed since it last drew into <see cref="Areas"/>.</summary>
    public void Compare(in ViewSetting setting, in ViewUniforms uniforms, EyeView view, DrawList calls)
    {
        var whole = new PixelArea(0, 0, setting.Width, setting.Height);
        damage.Clear();
        glows.Clear();
        blendedAgain.Clear();

        // A view that only wavers by the last bits of its floats is kept as the one recorded, so that wavering cannot add up.
        if (setting != lastSetting || !IsNear(uniforms, lastUniforms))
        {
            Add(whole);
            (lastSetting, lastUniforms) = (setting, uniforms);
        }

        var drawsAll = !damage.Areas.IsEmpty;
        poses.Settle(calls, view.ViewProjection, new Vector2(setting.Width, setting.Height), drawsAll);
        areas.Clear();
        next.Clear();
        nextShapes.Clear();
        repaints.Clear();
        solidCount = calls.SolidCount;
        for (var place = 0; place < calls.Count; place++)
        {
            ref readonly var call = ref calls[place];
            var print = Print.Of(call, calls.DrawOrderAt(place), view, whole, poses.Of(call.Deformer));
            areas.Add(print.Area);
            next[print] = next.GetValueOrDefault(print) + 1;
            nextShapes[print.Shaped] = nextShapes.GetValueOrDefault(print.Shaped) + 1;
            firstPlaces.TryAdd(print, place);
        }

        // A surface that is drawn as it was, as often as it was, leaves its pixels as they are.
        foreach (var (print, count) in next)
        {
            var keepsShape = drawnShapes.GetValueOrDefault(print.Shaped) == nextShapes[print.Shaped];
            if (drawn.GetValueOrDefault(print) == count)
            {
                continue;
            }

            if (keepsShape && print.CoversAsBefore && firstPlaces[print] < solidCount)
            {
                repaints.Add(new Repaint(print.Area, firstPlaces[print], print.NeverGlows));
            }
            else
            {
                Add(print, keepsShape);
            }
        }

        // It names this frame's meshes, which a scene left undrawn must be free to let go of.
        firstPlaces.Clear();

        // What a surface showed before its pictures changed is painted over by the surface as it is now, on the same pixels.
        foreach (var (print, _) in drawn)
        {
            var keepsShape = drawnShapes[print.Shaped] == nextShapes.GetValueOrDefault(print.Shaped);
            if (!next.ContainsKey(print) && !(keepsShape && print.CoversAsBefore))
            {
                Add(print, keepsShape);
            }
        }

        SettleRepaints();

        // A see-through surface that glows over new pictures glows with their colours.
        for (var place = 0; place < calls.Count; place++)
        {
            if (calls[place].Material is { Blend: not Blend.Opaque, Shading: not Shading.Unlit })
            {
                GlowWhereChanged(areas[place]);
            }
        }

        (drawn, next) = (next, drawn);
        (drawnShapes, nextShapes) = (nextShapes, drawnShapes);
        var bounds = default(PixelArea);
        foreach (var area in damage.Areas)
        {
            bounds = bounds.Union(PixelArea.From(area));
        }

        foreach (var area in RepaintedAreas)
        {
            bounds = bounds.Union(PixelArea.From(area));
        }

        Clip = bounds;
    }

    /// <summary>Makes the area at this place of <see cref="Areas"/> the one being drawn again, and returns it.</summary>
    public PixelArea FocusOn(int place)
    {
        Focus = PixelArea.From(damage.Areas[place]);
        repaintFrom = -1;
        return Focus;
    }

    /// <summary>Makes the area at this place of <see cref="RepaintedAreas"/> the one being painted over, and returns it.</summary>
    public PixelArea FocusOnRepaint(int place)
    {
        Focus = repaints[place].Area;
        repaintFrom = repaints[place].From;
        return Focus;
    }

    /// <summary>Whether the call at this place in drawing order has pixels in <see cref="Focus"/>, and is drawn there again.</summary>
    public bool Reaches(int place) => areas[place].Overlaps(Focus) && place >= repaintFrom;

    /// <summary>
    /// A surface painted over its kept pixels must have them to itself: an area that is cleared and drawn again has it drawn
    /// again whole. Each drawn again may join others and reach more, until none does. Where only see-through surfaces
    /// changed, they are blended again over the kept solid pixels, with nothing solid drawn.
    /// </summary>
    private void SettleRepaints()
    {
        var settled = false;
        while (!settled)
        {
            settled = true;
            for (var index = repaints.Count - 1; index >= 0; index--)
            {
                var repaint = repaints[index];
                if (index >= MaxAreas || IsDrawnAgain(repaint.Area))
                {
                    repaints.RemoveAt(index);
                    Add(repaint.Area, glows: !repaint.NeverGlows);
                    settled = false;
                }
            }
        }

        foreach (var area in blendedAgain.Areas)
        {
            repaints.Add(new Repaint(PixelArea.From(area), solidCount, NeverGlows: false));
        }

        repainted.Clear();
        foreach (var repaint in repaints)
        {
            repainted.Add(repaint.Area.ToRect());
            if (!repaint.NeverGlows)
            {
                glows.Add(repaint.Area.ToRect());
            }
        }
    }

    private bool IsDrawnAgain(PixelArea area)
    {
        foreach (var drawnAgain in damage.Areas)
        {
            if (PixelArea.From(drawnAgain).Overlaps(area))
            {
                return true;
            }
        }

        return false;
    }

    private void GlowWhereChanged(PixelArea area)
    {
        GlowWhereChanged(area, damage.Areas);
        GlowWhereChanged(area, RepaintedAreas);
    }

    private void GlowWhereChanged(PixelArea area, ReadOnlySpan<SKRect> changes)
    {
        foreach (var changed in changes)
        {
            var overlap = area.Intersection(PixelArea.From(changed));
            if (!overlap.IsEmpty)
            {
                glows.Add(overlap.ToRect());
            }
        }
    }

    /// <summary>Marks where a changed surface was or is: a see-through one is blended again there, anything else drawn again.</summary>
    private void Add(in Print print, bool keepsShape)
    {
        if (print.BlendsOver)
        {
            if (!print.Area.IsEmpty)
            {
                blendedAgain.Add(print.Area.ToRect());
                glows.Add(print.Area.ToRect());
            }
        }
        else
        {
            Add(print.Area, glows: !print.NeverGlows || !keepsShape);
        }
    }

    /// <summary>Draws the area again, and finishes its glow again too unless its change cannot glow.</summary>
    private void Add(PixelArea area, bool glows = true)
    {
        if (!area.IsEmpty)
        {
            damage.Add(area.ToRect());
            if (glows)
            {
                this.glows.Add(area.ToRect());
            }
        }
    }

    private static bool IsNear(in ViewUniforms one, in ViewUniforms other) => Wavering.IsNear(FloatsOf(one), FloatsOf(other));

    private static ReadOnlySpan<float> FloatsOf(in ViewUniforms uniforms) =>
        MemoryMarshal.Cast<ViewUniforms, float>(new ReadOnlySpan<ViewUniforms>(in uniforms));

    /// <summary>The pixels that a box in the world may cover; all of them when it reaches behind the eye.</summary>
    private static PixelArea Project(Extent extent, in Matrix4x4 viewProjection, PixelArea whole)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            var clip = Vector4.Transform(new Vector4(extent.Center + (extent.HalfSize * sign), 1), viewProjection);
            if (!(clip.W > NearestDepth))
            {
                return whole;
            }

            var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
        }

        var size = new Vector2(whole.Width, whole.Height);
        var (from, to) = ((low + Vector2.One) * 0.5f * size, (high + Vector2.One) * 0.5f * size);
        var area = PixelArea.Between(
            (int)MathF.Floor(Math.Max(from.X, -1)) - Margin,
            (int)MathF.Floor(Math.Max(from.Y, -1)) - Margin,
            (int)MathF.Ceiling(Math.Min(to.X, size.X + 1)) + Margin,
            (int)MathF.Ceiling(Math.Min(to.Y, size.Y + 1)) + Margin);
        return area.Intersection(whole);
    }

    /// <summary>All that decides the pixels of one call, and where on the picture they may lie.</summary>
    /// <param name="BlendsOver">
    /// It blends over the solid surfaces and writes no depths, so that it can be blended again over them alone. Told when it
    /// is drawn, since its material may have changed by the time the print is looked at again.
    /// </param>
    private readonly record struct Print(
        Mesh Mesh,
        MeshPart Part,
        Material Material,
        int Look,
        int Pictures,
        Matrix4x4 World,
        long Pose,
        int Morphs,
        int DrawOrder,
        int Shape,
        bool BlendsOver,
        PixelArea Area)
    {
        /// <summary>This print without the contents of its pictures.</summary>
        public Print Shaped => this with { Pictures = 0 };

        /// <summary>
        /// Its pixels keep their true colours, which never glow, whatever its pictures show; and its pictures cannot change
        /// which pixels it covers, or blend with what lies behind.
        /// </summary>
        public bool NeverGlows => Material is { Shading: Shading.Unlit, Blend: Blend.Opaque, AlphaCutoff: <= 0 };

        /// <summary>Whatever its pictures show, it covers the same pixels, at the same depths, hiding all behind it.</summary>
        public bool CoversAsBefore => Material is { Blend: Blend.Opaque, AlphaCutoff: <= 0, SoftDisc: false, DepthTest: true };

        /// <param name="pose">The pose in which a skinned figure is drawn, which may lag a little behind its own.</param>
        public static Print Of(in DrawCall call, int drawOrder, EyeView view, PixelArea whole, FigurePose? pose)
        {
            var material = call.Material;
            var world = pose?.Placement ?? call.World;
            var area = AreaOf(call, view, whole, pose);
            return new Print(
                call.Mesh,
                call.Part,
                material,
                material.Revision,
                PicturesOf(material),
                world,
                pose?.Serial ?? 0,
                MorphsOf(call.Deformer, pose),
                drawOrder,
                call.Mesh.Revision,
                material.Blend != Blend.Opaque,
                area);
        }

        /// <summary>Versions only rise, so their sum changes whenever any picture's content does.</summary>
        private static int PicturesOf(Material material) =>
            VersionOf(material.Texture) + VersionOf(material.EmissionTexture) + VersionOf(material.NormalMap)
            + VersionOf(material.MetalRoughMap) + VersionOf(material.OcclusionMap);

        private static int VersionOf(Texture? texture) => texture?.Version ?? 0;

        /// <summary>The morphs of a renderer without joints; a figure's are in its recorded pose.</summary>
        private static int MorphsOf(MeshRenderer? deformer, FigurePose? pose)
        {
            if (deformer is null || pose is not null)
            {
                return 0;
            }

            var morphs = new HashCode();
            foreach (var weight in deformer.MorphWeights)
            {
                morphs.Add(weight);
            }

            return morphs.ToHashCode();
        }

        private static PixelArea AreaOf(in DrawCall call, EyeView view, PixelArea whole, FigurePose? pose)
        {
            // A mesh that rewrites its own vertices has no extent of its own to trust.
            if (call.Bounds is { } bounds)
            {
                return Project(bounds, view.ViewProjection, whole);
            }

            if (call.Mesh.Revision != 0)
            {
                return whole;
            }

            var extent = (call.Deformer, pose) switch
            {
                ({ } deformer, { } posed) => posed.Extent(deformer, call),
                ({ MorphWeights.Length: > 0 } deformer, null) => deformer.WorldExtent,
                _ => (call.Part.Extent ?? call.Mesh.Extent).Transformed(call.World),
            };
            return Project(extent, view.ViewProjection, whole);
        }
    }

    /// <summary>An area in which only pictures changed, painted over from the first call at that place in drawing order.</summary>
    private readonly record struct Repaint(PixelArea Area, int From, bool NeverGlows);
}
