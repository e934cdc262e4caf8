namespace Korvane.Content;

/// <summary>Turns recipes into clips. A recipe runs when its clip is first listened to, on whichever thread asks.</summary>
public static class Clips
{
    /// <summary>Speakers can do nothing with what lies below this, and it eats headroom.</summary>
    private const float LowestPitch = 28;

    public static SoundClip Once(string name, float seconds, float loudness, Room room, Func<Signal> recipe) =>
        Mixed(name, seconds, loudness, room, isLoop: false, track => track.Add(recipe().HighPass(LowestPitch)));

    public static SoundClip Mixed(string name, float seconds, float loudness, Room room, bool isLoop, Action<Track> recipe) =>
        new(name, seconds, Track.Channels, () =>
        {
            var track = new Track(seconds, isLoop);
            recipe(track);
            return track.Master(room, loudness);
        });
}
