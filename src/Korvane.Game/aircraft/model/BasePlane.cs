namespace Korvane.Game;

/// <summary>An aircraft's model in the scene: its parts, its rotors and the muzzles that each salvo leaves from.</summary>
public abstract class BasePlane : Component
{
    [Late] public Node plane;

    [Late] private ModelPlaneUnit parts;

    private static ReadOnlySpan<int> InnerMuzzles => [1, 2];

    public List<Node> screwVerList => parts.screwVerList;
    public List<Node> screwHorList => parts.screwHorList;
    public Node[] bulletShotArray => parts.bulletShotArray;
    public Node[] missileShotArray => parts.missileShotArray;
    public Node planeBobySelf => parts.planeBobySelf;
    public Node planeSwingSelf => parts.planeSwingSelf;
    public Node planeBodyObj => parts.planeBodyObj;
    public Node bulletShineLeft => parts.bulletShineLeft;
    public Node bulletShineRight => parts.bulletShineRight;
    public Node bulletShineFront => parts.bulletShineFront;
    public Node missileShineLeft => parts.missileShineLeft;
    public Node bigMissileShineLeft => parts.bigMissileShineLeft;
    public Node bigMissileShineRight => parts.bigMissileShineRight;
    public Node bigMissileSmoke => parts.bigMissileSmoke;

    /// <summary>Binds the model's parts and puts out its flashes.</summary>
    public void findMessage()
    {
        parts = plane.Require<ModelPlaneUnit>();
        setWeaponShotEffect();
    }

    public void showBody(bool isShown)
    {
        show(planeBobySelf, isShown);
        show(planeSwingSelf, isShown);
    }

    public void startFly() => plane.GetAllBelow<Screw>(includeInactive: true).ForEach(screw => screw.startScrewRotate());

    /// <summary>Stops every rotor.</summary>
    public void AIMessage() => plane.GetAllBelow<Screw>(includeInactive: true).ForEach(screw => screw.endScrewRotate());

    /// <summary>Fills in where each shot of a salvo starts. Only salvos of 1, 2, 4 and 6 have muzzles.</summary>
    public void setShotPosition(Span<Vector3> shotPosition, Weapon.TYPE type, int shotNumber)
    {
        var used = muzzlesOf(shotPosition.Length, type, shotNumber);
        for (int i = 0; i < used.Length; i++)
            shotPosition[i] = muzzleArray(type)[used[i]].Position;
    }

    /// <summary>Fills in the muzzles themselves. Here every pair takes the inner ones, even one of line missiles.</summary>
    public void setShotTran(Span<Node> tran, Weapon.TYPE type, int shotNumber)
    {
        var used = tran.Length == InnerMuzzles.Length ? InnerMuzzles : muzzlesOf(tran.Length, type, shotNumber);
        for (int i = 0; i < used.Length; i++)
            tran[i] = muzzleArray(type)[used[i]];
    }

    protected void setWeaponShotEffect()
    {
        foreach (var flash in (ReadOnlySpan<Node>)
            [bulletShineLeft, bulletShineRight, bulletShineFront, missileShineLeft, bigMissileShineLeft, bigMissileShineRight])
        {
            hide(flash);
        }
    }

    /// <summary>Gives every rotor blade its spinner.</summary>
    protected void setObjMessage()
    {
        foreach (var blade in screwHorList.Concat(screwVerList).SelectMany(group => group.Children))
            blade.Add(blade.mentions("fans") ? new Screw() : new Screw_Model());
    }

    private static ReadOnlySpan<int> muzzlesOf(int salvo, Weapon.TYPE type, int shotNumber) => (salvo, type) switch
    {
        (1, Weapon.TYPE.bullet or Weapon.TYPE.missile) => [ModelPlaneUnit.CentreMuzzle],
        (1, _) => shotNumber % 2 == 0 ? [1] : [2],
        (2, Weapon.TYPE.ballisticMissile) => [3, 0],
        (2, _) => InnerMuzzles,
        (4, _) => [0, 1, 2, 3],
        (6, _) => [0, 1, 2, 3, 5, 6],
        _ => [],
    };

    private Node[] muzzleArray(Weapon.TYPE type) => type == Weapon.TYPE.bullet ? bulletShotArray : missileShotArray;
}
