/*
 * Spreads the scenery models, then the wrecks, over numbered sheets of twenty, so 45 models fill
 * three sheets.
 */
namespace Korvane.Tools;

public sealed class SceneryViews : IViewSet
{
    private const int ModelsPerSheet = 20;

    public IEnumerable<View> Views => SceneryTemplates.Paths
        .Concat(SceneryTemplates.WreckPaths)
        .Chunk(ModelsPerSheet)
        .Select((paths, sheet) => Studio.Sheet($"scenery-{sheet + 1}", paths.Select(Studio.Template)));
}
