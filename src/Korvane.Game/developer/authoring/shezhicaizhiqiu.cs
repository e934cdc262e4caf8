namespace Korvane.Game;

/// <summary>Keeps a scene's objects beside the materials meant for them. It applies none.</summary>
public sealed class shezhicaizhiqiu : Component
{
    public List<Node> changjinglide = [];
    public List<Material> tihuande = [];
}
