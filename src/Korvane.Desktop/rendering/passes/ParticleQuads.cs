namespace Korvane.Desktop;

/// <summary>Turns an emitter's live particles into quads.</summary>
internal static class ParticleQuads
{
    public static void Add(OverlayBatch batch, ParticleEmitter emitter, in OverlayInk ink, in Eye eye)
    {
        var style = emitter.Style;
        float cell = 1f / style.Tiles;
        for (int i = 0; i < emitter.LiveCount; i++)
        {
            var particle = emitter.ParticleAt(i);
            uint color = ink.Mix(particle.Color.WithAlpha(particle.Color.A * Presence(particle, style, eye)));
            if (color == 0)
                continue;

            var (center, right, up) = Frame(particle, emitter, eye);
            var uv = new Vector2(particle.Tile % style.Tiles, particle.Tile / style.Tiles) * cell;
            batch.AddQuad(
                ink.Vertex(center - right + up, uv, color),
                ink.Vertex(center + right + up, uv + new Vector2(cell, 0), color),
                ink.Vertex(center + right - up, uv + new Vector2(cell), color),
                ink.Vertex(center - right - up, uv + new Vector2(0, cell), color));
        }
    }

    /// <summary>A puff fades out before the camera flies into it: it would blind the player, and cost the most pixels.</summary>
    private static float Presence(in Particle particle, ParticleStyle style, in Eye eye) =>
        eye.HasPerspective && style.Facing == ParticleFacing.Camera && particle.Size > 0
            ? Maths.Clamp01(eye.DepthOf(particle.Position) / particle.Size - 0.7f)
            : 1;

    /// <summary>The quad's centre, and the way from there to its right and its top edge.</summary>
    private static (Vector3 Center, Vector3 Right, Vector3 Up) Frame(in Particle particle, ParticleEmitter emitter, in Eye eye)
    {
        var style = emitter.Style;
        var half = new Vector2(1, style.Aspect) * particle.Size / 2;
        var center = particle.Position;
        switch (style.Facing)
        {
            case ParticleFacing.Motion when eye.Across(particle.Velocity, center) is var side && side != Vector3.Zero:
                return (center, side * half.X, particle.Velocity.Normalized * half.Y + particle.Velocity * style.Stretch / 2);
            case ParticleFacing.Upright:
                return (center + Vector3.Up * half.Y, eye.Across(Vector3.Up, center) * half.X, Vector3.Up * half.Y);
            case ParticleFacing.Ground:
                return Turned(center, Vector3.Right, Vector3.Forward, half, particle.Angle);
            case ParticleFacing.Axis:
                var plane = Rotations.Look(style.AxisInWorld ? style.Axis : emitter.Node.DirectionToWorld(style.Axis));
                return Turned(center, plane * Vector3.Right, plane * Vector3.Up, half, particle.Angle);
            default:
                float nearness = Nearness(particle, eye);
                return Turned(Vector3.Lerp(eye.Position, center, nearness), eye.Right, eye.Up, half * nearness, particle.Angle);
        }
    }

    /// <summary>
    /// A puff is a ball, so its quad is drawn at the ball's front, shrunk to look the same size. The ground then no longer
    /// cuts a straight line through it.
    /// </summary>
    private static float Nearness(in Particle particle, in Eye eye) =>
        eye.HasPerspective ? MathF.Max(0.6f, 1 - particle.Size * 0.6f / MathF.Max(eye.DepthOf(particle.Position), 1e-3f)) : 1;

    private static (Vector3, Vector3, Vector3) Turned(Vector3 center, Vector3 right, Vector3 up, Vector2 half, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return (center, (right * cos + up * sin) * half.X, (up * cos - right * sin) * half.Y);
    }
}
