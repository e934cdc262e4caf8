/*
 * Finds gallery views by the beginnings of their names, then either lists them or draws them to
 * files. Run asks Find for the matching views and stops with exit code 1 if there are none;
 * without an output folder it prints the names. Otherwise it opens one hidden window and one
 * renderer, shared by all the pictures, and hands the views one by one to Render, which gives each
 * its own game host. The exit code is 1 as soon as one view has failed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Korvane.Tools;

/// <summary>Renders named views to PNG files through the real renderer.</summary>
public sealed class GalleryTool : ITool
{
    private readonly Argument<string[]> prefixes = new("NAME") { Description = "Only views whose names begin so." };
    private readonly Option<DirectoryInfo> folder = new("--out") { Description = "Where pictures go; without it, a list." };
    private readonly Option<Language> language = LaunchOptions.LanguageOption(Language.English);
    private readonly Option<bool> fast = new("--fast") { Description = "Draw as a machine without a graphics card does." };

    private readonly Option<(int Width, int Height)> size = new("--size")
    {
        Description = "The window to draw as, such as 1920x1200.",
        DefaultValueFactory = _ => (1280, 720),
        CustomParser = ParseSize,
        Arity = ArgumentArity.ExactlyOne,
    };

    public Command Describe()
    {
        var command = new Command("gallery", "Render views to PNG or WAV files.") { prefixes, folder, language, size, fast };
        command.SetAction(Run);
        return command;
    }

    private static (int, int) ParseSize(ArgumentResult result)
    {
        // Takes exactly one lower-case x between two positive whole numbers: 1920x1200 gives
        // (1920, 1200), while 1920, 1x2x3 and 0x720 all fall through to the error.
        if (result.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out int width) && int.TryParse(down, out int height) && width > 0 && height > 0)
        {
            return (width, height);
        }

        result.AddError("A size is written like 1280x720.");
        return default;
    }

    private static List<View> Find(string[] beginnings)
    {
        // Under a host, so that a view set may name its views after the registered resources.
        using var host = new GameHost();
        // With no beginnings given, every view matches; several are alternatives. The spread fills
        // the list here, while the host still lives, since a lazy query would read the names after
        // its disposal.
        return [.. Discovery.All<IViewSet>()
            .SelectMany(set => set.Views)
            .Where(view => beginnings.Length == 0 || Array.Exists(beginnings, view.Name.StartsWith))];
    }

    private int Run(ParseResult line)
    {
        var views = Find(line.GetValue(prefixes) ?? []);
        if (views.Count == 0)
        {
            Console.Error.WriteLine("No view has such a name.");
            return 1;
        }

        if (line.GetValue(folder) is not { } destination)
        {
            views.ForEach(view => Console.WriteLine(view.Name));
            return 0;
        }

        destination.Create();
        using var window = new GameWindow(hidden: true);
        using var renderer = new FrameRenderer(line.GetValue(fast) ? Quality.Fast : Quality.Fine);
        // Count visits the whole list, so a failed view doesn't keep later ones from being drawn.
        int failed = views.Count(view => !Render(view, Path.Combine(destination.FullName, $"{view.Name}.png"), renderer, line));
        return failed == 0 ? 0 : 1;
    }

    /// <summary>False if the view threw or logged an error. The other views are still drawn.</summary>
    private bool Render(View view, string path, FrameRenderer renderer, ParseResult line)
    {
        var (width, height) = line.GetValue(size);
        using var host = new GameHost(new HostOptions { Language = line.GetValue(language) });
        try
        {
            var shoot = new Shoot(host, renderer, width, height);
            view.Stage(shoot);
            Console.WriteLine(shoot.Save(path));
        }
        catch (Exception fault)
        {
            // The exception becomes a logged error, so it is counted with the host's other errors,
            // which alone decide the result.
            Log.Error(fault.ToString());
        }

        // Reached after a failure too, because the renderer outlives this view's host and goes on
        // to the next view.
        renderer.ReleaseAll();
        foreach (string error in host.Errors.Distinct())
            Console.Error.WriteLine($"{view.Name}: {error}");
        return host.Errors.Count == 0;
    }
}
