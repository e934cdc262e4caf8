/*
 * Draws widgets and models together for cameras that show an interface. Prepare has to run first:
 * it builds a widget list for each chosen camera and brings the atlas pages up to date. Draw then
 * finds its camera's list and walks the batches in order, where a batch with a page becomes
 * textured quads and one without becomes the models of its slot. Models that belong to no slot
 * come last.
 */
using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>Draws a camera's widgets in their order, each slot's models in its turn, and on top models without a slot.</summary>
internal sealed class InterfacePass(Graphics graphics, OverlayBatch overlays, SolidPass solids, SeeThroughPass seeThrough)
{
    /// <summary>
    /// Only the first listCount entries are current. The rest are kept so that their draw lists can
    /// be used again when there are more cameras.
    /// </summary>
    private readonly List<(Camera Camera, UiDrawList Widgets)> lists = [];
    private readonly List<Renderer> slotted = [];
    private int listCount;

    private ReadOnlySpan<(Camera Camera, UiDrawList Widgets)> Prepared => CollectionsMarshal.AsSpan(lists)[..listCount];

    /// <summary>
    /// Lists the widgets of every camera and uploads the pictures they add, before anything is drawn. A software renderer
    /// would otherwise wait for all that is under way to be drawn before it let a page that it is reading change.
    /// </summary>
    public void Prepare(List<Camera> cameras, Predicate<Camera> isForWidgets, PixelArea area)
    {
        listCount = 0;
        foreach (var camera in cameras)
        {
            if (!isForWidgets(camera))
                continue;

            if (listCount == lists.Count)
                lists.Add((camera, new UiDrawList()));
            var widgets = lists[listCount].Widgets;
            // Pairs the reused draw list with this frame's camera, replacing the one it served
            // before.
            lists[listCount++] = (camera, widgets);
            widgets.Build(camera, area.Size);
        }

        foreach (var (_, widgets) in Prepared)
        {
            foreach (var batch in widgets.Batches)
            {
                if (batch.Page is { } page)
                    graphics.CopyOf(page);
            }
        }
    }

    public void Draw(List<Renderer> models, Camera camera, in ViewUniforms view, PixelArea area)
    {
        if (camera.Backdrop == Backdrop.Color)
            DrawState.Clear(camera.Background);

        var widgets = ListFor(camera);
        foreach (var batch in widgets.Batches)
        {
            DrawState.ClipTo(area.Within(batch.Clip));
            if (batch.Page is { } page)
                DrawQuads(page, widgets.Vertices.Slice(batch.FirstVertex, batch.VertexCount), area.Size);
            else
                DrawModels(models, batch.Models, camera, view);
        }

        // The last batch may have left a narrower clip, which would cut off the models without a
        // slot.
        DrawState.ClipTo(area);
        DrawModels(models, slot: null, camera, view);
    }

    private UiDrawList ListFor(Camera camera)
    {
        foreach (var (owner, widgets) in Prepared)
        {
            if (owner == camera)
                return widgets;
        }

        throw new InvalidOperationException($"The widgets of camera {camera.Node.Name} were not prepared.");
    }

    private static OverlayVertex Flat(in UiVertex corner) =>
        new(new Vector3(corner.Position, 0), corner.Uv, corner.Color.Packed);

    private void DrawQuads(AtlasPage page, ReadOnlySpan<UiVertex> corners, Vector2 pixels)
    {
        // Set for each batch, because a batch of models in between switches to the camera's own
        // view.
        graphics.SetView(ViewUniforms.ForPixels(pixels));
        DrawState.Flat();
        overlays.Use(graphics.CopyOf(page));
        // Corners come in fours, one group to a quad, so the batch's vertex count must be a
        // multiple of four.
        for (int i = 0; i < corners.Length; i += 4)
            overlays.AddQuad(Flat(corners[i]), Flat(corners[i + 1]), Flat(corners[i + 2]), Flat(corners[i + 3]));
        overlays.Flush();
    }

    private void DrawModels(List<Renderer> models, Node? slot, Camera camera, in ViewUniforms view)
    {
        slotted.Clear();
        foreach (var model in models)
        {
            // A model with no ModelSlot above it gives null here, so a null slot picks exactly
            // those models.
            if (model.Node.GetAbove<ModelSlot>()?.Node == slot)
                slotted.Add(model);
        }

        // Leaves before the view is set and DrawState.Clear is called, so an empty slot changes
        // nothing.
        if (slotted.Count == 0)
            return;

        graphics.SetView(view);
        DrawState.Clear();
        solids.Draw(slotted, camera, view);
        seeThrough.Draw(slotted, camera);
    }
}
