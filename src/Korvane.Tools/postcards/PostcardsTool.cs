/*
 * Renders one WebP picture for each pair of map and viewpoint, in a hidden window. Run opens the
 * window and the renderer once, then for each map starts a fresh host, builds the stage, steps it
 * a single frame, captures the pixels and has Save encode them. The file is named after the map's
 * number, so a new run overwrites the old pictures.
 */
using System.CommandLine;
using SkiaSharp;

namespace Korvane.Tools;

/// <summary>Photographs each map for the level select and the briefing. Run it after changing how a map looks.</summary>
public sealed class PostcardsTool : ITool
{
    private const int Width = 1920, Height = 1080;
    /// <summary>
    /// Goes to Encode as the WebP quality, from 0 to 100: a higher number means a better picture
    /// and a larger file.
    /// </summary>
    private const int Compression = 88;

    /// <summary>Where the camera stands on each map, and its heading.</summary>
    private static readonly (Vector3 Eye, float Heading)[] Viewpoints =
    [
        (new(420, 150, -190), 302),
        (new(-60, 150, -420), 335),
        (new(560, 130, -1620), 335),
        (new(-250, 140, -900), 5),
        (new(1750, 85, -640), 262),
        (new(40, 140, -1300), 358),
    ];

    /// <summary>
    /// The default is a relative path, so it is found only when the command is run from the folder
    /// that holds src.
    /// </summary>
    private readonly Option<DirectoryInfo> folder = new("--out")
    {
        Description = "Where the pictures go.",
        DefaultValueFactory = _ => new(Path.Combine("src", "Korvane.Content", "data", MapPictures.Folder)),
    };

    public Command Describe()
    {
        var command = new Command("postcards", "Render the maps' pictures for the level select.") { folder };
        command.SetAction(line => Run(line.GetRequiredValue(folder)));
        return command;
    }

    private static void Run(DirectoryInfo destination)
    {
        destination.Create();
        using var window = new GameWindow(hidden: true);
        using var renderer = new FrameRenderer(Quality.Fine);
        // Zip pairs by position and stops at the shorter list, so Viewpoints must hold one entry
        // for each map, in the order of MapDesign.All.
        foreach (var (map, (eye, heading)) in MapDesign.All.Zip(Viewpoints))
        {
            using var host = new GameHost();
            new WorldStage(map).Chase(eye, heading);
            host.Step();
            Save(renderer.Capture(Width, Height), Path.Combine(destination.FullName, $"{MapPictures.Name(map.Number)}.webp"));
            renderer.ReleaseAll();
        }
    }

    private static void Save(byte[] rgba, string path)
    {
        // The buffer must hold four bytes a pixel, 1920 × 1080 × 4 = 8,294,400 in all, in the
        // order red, green, blue, alpha.
        using var picture = SKImage.FromPixelCopy(new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque), rgba);
        using var file = picture.Encode(SKEncodedImageFormat.Webp, Compression);
        File.WriteAllBytes(path, file.ToArray());
        Console.WriteLine(path);
    }
}
