namespace Korvane.Tools;

/// <summary>A generated text, named by its resource path.</summary>
public sealed record DataFile(string Name, string Text)
{
    /// <summary>With no final line feed, which the game would read as one more line.</summary>
    public static DataFile OfLines(string name, IEnumerable<string> lines) => new(name, string.Join('\n', lines));

    public string PathUnder(string folder) => Path.Combine(folder, Name + ".txt");

    public void WriteUnder(string folder)
    {
        var file = new FileInfo(PathUnder(folder));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, Text);
    }
}
