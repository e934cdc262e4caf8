namespace Korvane.Desktop;

/// <summary>Draws a camera's widgets in their order, each slot's models in its turn, and on top models without a slot.</summary>
internal sealed class InterfacePass(Graphics graphics, OverlayBatch overlays, SolidPass solids, SeeThroughPass seeThrough)
{
    private readonly UiDrawList widgets = new();
    private readonly List<Renderer> slotted = [];

    public void Draw(List<Renderer> models, Camera camera, in ViewUniforms view, PixelArea area)
    {
        if (camera.Backdrop == Backdrop.Color)
            DrawState.Clear(camera.Background);

        widgets.Build(camera, area.Size);
        foreach (var batch in widgets.Batches)
        {
            DrawState.ClipTo(area.Within(batch.Clip));
            if (batch.Page is { } page)
                DrawQuads(page, widgets.Vertices.Slice(batch.FirstVertex, batch.VertexCount), area.Size);
            else
                DrawModels(models, batch.Models, camera, view);
        }

        DrawState.ClipTo(area);
        DrawModels(models, slot: null, camera, view);
    }

    private static OverlayVertex Flat(in UiVertex corner) =>
        new(new Vector3(corner.Position, 0), corner.Uv, corner.Color.Packed);

    private void DrawQuads(AtlasPage page, ReadOnlySpan<UiVertex> corners, Vector2 pixels)
    {
        graphics.SetView(ViewUniforms.ForPixels(pixels));
        DrawState.Flat();
        overlays.Use(graphics.CopyOf(page));
        for (int i = 0; i < corners.Length; i += 4)
            overlays.AddQuad(Flat(corners[i]), Flat(corners[i + 1]), Flat(corners[i + 2]), Flat(corners[i + 3]));
        overlays.Flush();
    }

    private void DrawModels(List<Renderer> models, Node? slot, Camera camera, in ViewUniforms view)
    {
        slotted.Clear();
        foreach (var model in models)
        {
            if (model.Node.GetAbove<ModelSlot>()?.Node == slot)
                slotted.Add(model);
        }

        if (slotted.Count == 0)
            return;

        graphics.SetView(view);
        DrawState.Clear();
        solids.Draw(slotted, camera, view);
        seeThrough.Draw(slotted, camera);
    }
}
