namespace Korvane.Engine;

/// <summary>
/// Throws out particles on game time, and starts afresh whenever it is shown. A particle keeps only how it was born: where it
/// is now follows from its age, so a frame that is not drawn costs next to nothing.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly List<Birth> births = [];
    private Vector3 lastPosition;
    private float cycleTime;
    private float owed;
    private bool isEmitting;
    private bool isBurstDue;

    public ParticleStyle Style { get; set; } = ParticleStyle.Plain;

    /// <summary>A new particle's width.</summary>
    public float StartSize { get; set; } = 1;

    public float StartSpeed { get; set; }
    public float StartLifetime { get; set; } = 1;
    public Rgba StartColor { get; set; } = Rgba.White;

    /// <summary>Particles a second while it emits, besides the style's burst.</summary>
    public float Rate { get; set; }

    /// <summary>The seconds from playing to the first cycle.</summary>
    public float Delay { get; set; }

    /// <summary>The seconds that one cycle of emitting lasts.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }
    public bool PlaysWhenShown { get; set; } = true;

    public int LiveCount => births.Count;

    /// <summary>True while it emits, and after that until its last particle has died.</summary>
    public bool IsPlaying => isEmitting || births.Count > 0;

    public override Bounds Bounds
    {
        get
        {
            var box = new Bounds(Node.Position, Node.Position);
            for (int i = 0; i < births.Count; i++)
            {
                var particle = ParticleAt(i);
                float reach = particle.Size * MathF.Max(1, Style.Aspect);
                box = box.Including(Bounds.Around(particle.Position, new Vector3(2 * reach)));
            }

            return box;
        }
    }

    private float Scale => Style.ScalesWithNode ? MathF.Abs(Node.WorldScale.X) : 1;

    /// <summary>Starts this emitter and those below it. One that is already looping goes on undisturbed.</summary>
    public void Play() => ForEachBelow(Node, static emitter => emitter.Begin());

    /// <summary>Ends the emitting here and below. Live particles live on.</summary>
    public void Stop() => ForEachBelow(Node, static emitter => emitter.isEmitting = false);

    /// <summary>Removes the live particles here and below.</summary>
    public void Clear() => ForEachBelow(Node, static emitter => emitter.births.Clear());

    /// <summary>A live particle; they are numbered from the oldest.</summary>
    public Particle ParticleAt(int index)
    {
        var birth = births[index];
        float age = MathF.Max(0, Clock.Time - birth.Time);
        float life = age / birth.Lifetime;
        var (place, velocity) = (birth.Place, birth.Velocity);
        if (Style.FollowsEmitter)
            (place, velocity) = (Node.Position + Node.Rotation * place, Node.Rotation * velocity);

        var (coasted, fallen) = Travel(age);
        var gravity = Style.Gravity * birth.Scale;
        return new Particle(
            place + velocity * coasted + gravity * fallen,
            velocity * (1 - Style.Drag * coasted) + gravity * coasted,
            birth.Size * (Style.SizeOverLife?.Evaluate(life) ?? 1),
            birth.Angle + birth.Spin * age,
            (StartColor * Style.ColorOverLife.At(life)).Shaded(birth.Shade),
            birth.Tile);
    }

    protected override void OnShown()
    {
        base.OnShown();
        Forget();
        if (PlaysWhenShown)
            Begin();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Forget();
    }

    protected override void OnLateFrame()
    {
        if (births.Count > 0)
            births.RemoveAll(static birth => Clock.Time - birth.Time >= birth.Lifetime);
        if (isEmitting && Clock.FrameTime > 0)
            Emit(Clock.FrameTime);
    }

    private static void ForEachBelow(Node node, Action<ParticleEmitter> act)
    {
        foreach (var component in node.Components)
        {
            if (component is ParticleEmitter emitter)
                act(emitter);
        }

        foreach (var child in node.Children)
            ForEachBelow(child, act);
    }

    private void Forget()
    {
        births.Clear();
        isEmitting = false;
    }

    private void Begin()
    {
        if (!IsShown || (isEmitting && Loop))
            return;

        (isEmitting, isBurstDue) = (true, true);
        (cycleTime, owed) = (-Delay, 0);
    }

    private void Emit(float seconds)
    {
        cycleTime += seconds;
        if (cycleTime < 0)
            return;

        // Pooled effects are placed after they are started, so the way travelled counts only from the first emitting frame.
        if (isBurstDue)
            lastPosition = Node.Position;
        for (int i = isBurstDue ? Style.Burst : 0; i > 0; i--)
            Spawn(frameShareAgo: 0);

        float due = MathF.Max(0, Rate) * seconds;
        for (owed += due; owed >= 1; owed--)
            Spawn((owed - 1) / due);

        lastPosition = Node.Position;
        isBurstDue = cycleTime >= Duration;
        isEmitting = Loop || !isBurstDue;
        if (isBurstDue)
            cycleTime -= Duration;
    }

    /// <summary>Births are spread over the frame and the way travelled, so that a fast emitter leaves an even trail.</summary>
    private void Spawn(float frameShareAgo)
    {
        if (births.Count >= Style.MaxCount || StartLifetime <= 0)
            return;

        var (place, heading) = Scatter.Launch(Style);
        var turn = Style.AxisInWorld ? Quaternion.Identity : Node.Rotation;
        var origin = Vector3.Lerp(Node.Position, lastPosition, frameShareAgo);
        if (Style.FollowsEmitter)
            (turn, origin) = (Quaternion.Conjugate(Node.Rotation) * turn, Vector3.Zero);

        float scale = Scale;
        births.Add(new Birth
        {
            Time = Clock.Time - frameShareAgo * Clock.FrameTime,
            Lifetime = Scatter.Reduce(StartLifetime, Style.LifetimeJitter),
            Place = origin + turn * place * scale,
            Velocity = turn * heading * Scatter.Reduce(StartSpeed * scale, Style.SpeedJitter),
            Scale = scale,
            Size = Scatter.Reduce(StartSize * scale, Style.SizeJitter),
            Angle = Style.RandomAngle ? Scatter.Share() * MathF.Tau : 0,
            Spin = Scatter.Signed() * Style.Spin * Maths.RadiansPerDegree,
            Shade = Scatter.Reduce(1, Style.ShadeJitter),
            Tile = (int)(Scatter.Share() * Style.Tiles * Style.Tiles),
        });
    }

    /// <summary>How far a unit of start speed, and a unit of gravity, have carried a particle against the drag.</summary>
    private (float Coasted, float Fallen) Travel(float age)
    {
        const float NegligibleDrag = 0.01f;
        if (Style.Drag < NegligibleDrag)
            return (age, age * age / 2);

        float coasted = (1 - MathF.Exp(-Style.Drag * age)) / Style.Drag;
        return (coasted, (age - coasted) / Style.Drag);
    }

    private readonly record struct Birth(
        float Time, float Lifetime, Vector3 Place, Vector3 Velocity, float Scale, float Size, float Angle, float Spin,
        float Shade, int Tile);
}
