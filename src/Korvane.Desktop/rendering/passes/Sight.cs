namespace Korvane.Desktop;

/// <summary>Tells what lies in one zone of a camera's view.</summary>
internal readonly struct Sight(Camera camera, in ViewUniforms view, Zone zone)
{
    private readonly Vector3 eye = view.Eye;
    private readonly float fogEnd = view.FogStart + 1 / view.FogDensity;
    private readonly bool hasShadows = view.ShadowTexel > 0;
    private readonly Frustum shadowMap = new(view.WorldToShadow);

    public Matrix4x4 WorldToClip { get; } = zone == Zone.Casters ? view.WorldToShadow : view.WorldToClip;

    public bool Takes(in Bounds box, int layer) => zone switch
    {
        Zone.Casters => shadowMap.Touches(box),
        Zone.Near => IsNear(box) && camera.Sees(box, layer),
        _ => !IsNear(box) && DistanceTo(box) < fogEnd && camera.Sees(box, layer),
    };

    /// <summary>
    /// Whether some part of the box may be taken, as a wide mesh is patch by patch. A patch can lie beyond the shadow map
    /// while its mesh reaches into it, so the distant zone asks only for sight and fog.
    /// </summary>
    public bool MayTakePartOf(in Bounds box, int layer) =>
        zone == Zone.Distant ? DistanceTo(box) < fogEnd && camera.Sees(box, layer) : Takes(box, layer);

    public float DistanceTo(in Bounds box) => Vector3.Distance(eye, box.ClosestPoint(eye));

    private bool IsNear(in Bounds box) => !hasShadows || shadowMap.Touches(box);
}
