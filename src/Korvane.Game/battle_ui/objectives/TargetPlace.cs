namespace Korvane.Game;

/// <summary>One target zone: its id, its light beam and its radar marker.</summary>
public sealed class TargetPlace : Component
{
    private const string BeamName = "guangzhu";

    public int index;

    [Late] private Node target;
    private Node? targetPlacelight;

    public void init() => targetPlacelight = findBeam(Node);

    public void initRadar(int index, Controler controler, Node placement)
    {
        PickUp.destoryRender(placement);
        this.index = index;
        target = controler.veltRadiu.getTargetPlace();
        target.Name = $"targetPlace{index}";
        hide(target);
    }

    /// <summary>Seen from inside, the beam fills the screen, which only the best devices can afford.</summary>
    public void enter()
    {
        if (MobileLayer.checkTargetPlaceLightActive())
            hide(targetPlacelight);
    }

    public void exit()
    {
        if (MobileLayer.checkTargetPlaceLightActive() && Node.IsActive)
            show(targetPlacelight);
    }

    public void over()
    {
        hide(target, Node);
    }

    public void setRadar(float x, float y, float z)
    {
        show(target);
        target.LocalPosition = new Vector3(x, y, z - Velt_Radiu.MissionIconLift);
    }

    private static Node? findBeam(Node node) => node.mentions(BeamName)
        ? node
        : node.Children.Select(findBeam).FirstOrDefault(beam => beam.Exists());
}
