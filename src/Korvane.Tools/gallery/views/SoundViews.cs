namespace Korvane.Tools;

/// <summary>The music and every effect, as files to listen to and measure.</summary>
public sealed class SoundViews : IViewSet
{
    public IEnumerable<View> Views =>
        SoundBoard.Effects.Prepend(Anthem.Music).Select(clip => new View($"sound-{clip.Name}", shoot => shoot.Record(clip)));
}
