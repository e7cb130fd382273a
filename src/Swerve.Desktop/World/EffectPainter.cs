/*
 * Turns particles and trails into textured quads that face the eye or lie flat, and sends them
 * through one shared batch. Collect queues each effect that has something to show, with its depth
 * along the view. Draw then sorts the queue, lets the two Add methods append quads in that order,
 * empties the queue and flushes the batch. All positions are made relative to the eye on the way,
 * so Collect and Draw should be given the same view within a frame.
 */
namespace Swerve.Desktop.World;

/// <summary>Draws all particles and trails as one batch, the furthest emitter first.</summary>
sealed class EffectPainter(Gpu gpu, QuadBatch<SpriteVertex> batch)
{
    /// <summary>Sprites fade out between these widths, as fractions of their depth: they would only smear the screen, at great cost.</summary>
    const float WidestClear = 0.9f, WidestSeen = 1.8f;

    readonly ShaderProgram _shader = ShaderProgram.BuiltIn(gpu, "sprite.glsl");
    /// <summary>
    /// Tuples sort by their first item, and Nearness is the negated depth, so the furthest effect
    /// comes first: depths 30 and 5 sort as -30, -5. Arrival differs for each entry, which settles
    /// ties and keeps the comparison from ever reaching Effect.
    /// </summary>
    readonly List<(float Nearness, int Arrival, Drawable Effect)> _queue = [];

    public void Collect(Drawable effect, in View view)
    {
        // A trail needs two points to span a quad. The depth is that of the node alone, so an
        // emitter is sorted as a whole and its particles keep the order of Alive.
        if (effect is Particles { Alive.IsEmpty: false } or Trail { Path.Length: > 1 })
            _queue.Add((-Vector3.Dot(effect.Node.Position - view.Eye, view.Forward), _queue.Count, effect));
    }

    public void Draw(in View view, GpuTexture sheet)
    {
        _shader.Use();
        sheet.Bind();
        _queue.Sort();
        foreach (var (_, _, effect) in _queue)
        {
            if (effect is Particles particles)
                Add(particles, view);
            else
                Add((Trail)effect, view);
        }
        _queue.Clear();
        batch.Flush();
    }

    static Vector3 Seen(Vector3 point, in View view) => point - view.Eye + view.ShiftAt(point.Z);

    /// <summary>
    /// Squared length 1e-10 means a length of 0.00001; normalising a zero vector would give NaN
    /// corners.
    /// </summary>
    static Vector3 DirectionOr(Vector3 vector, Vector3 fallback) => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : fallback;

    void Add(Particles emitter, in View view)
    {
        var style = emitter.Style;
        // Particles that stay in the world already hold world positions; the others move, turn and
        // scale with their node.
        var placement = style.StaysInWorld ? Matrix4x4.Identity : emitter.Node.WorldMatrix;
        var (scale, cell) = (placement.X.Length(), ParticleSheet.Cell(style.Shape));
        foreach (ref readonly var particle in emitter.Alive)
        {
            var progress = particle.Age / particle.Life;
            // Half the grown width: size 2 at scale 1 with growth 3 is, halfway through its life,
            // 2 * 2 / 2 = 2.
            var radius = particle.Size * scale * Maths.Lerp(1, style.Growth, progress) / 2;
            var streak = Vector3.TransformNormal(particle.Velocity, placement) * (style.Stretch / 2);
            var center = Seen(Vector3.Transform(particle.Position, placement), view);
            if (!view.Sees(center, Vector3.Abs(streak) + new Vector3(radius), view.FogEnd))
                continue;

            var color = style.Colors.At(progress) * particle.Tint;
            // A sprite 1.35 times as wide as its depth is half faded. The depth is kept at or
            // above the near distance, so that it cannot be zero or negative here.
            var alpha = color.A * Maths.Progress(WidestSeen, WidestClear, 2 * radius / MathF.Max(Vector3.Dot(center, view.Forward), view.Near));
            if (alpha <= 0)
                continue;

            var (sin, cos) = MathF.SinCos(particle.Angle * Maths.Radians);
            var (right, up) = (view.Right * cos + view.Up * sin, view.Up * cos - view.Right * sin);
            if (style.Stretch > 0)
            {
                // A stretched sprite lies along its motion and turns about it to face the eye.
                // Without motion, or when flying straight along the line of sight, the cross
                // product vanishes and the turned axis from above remains.
                right = DirectionOr(Vector3.Cross(streak, center), right);
                up = DirectionOr(Vector3.Cross(center, right), up);
            }
            // Drawn at the front of its ball, yet no larger on screen, a sprite is not sliced by the ground it touches.
            var pull = MathF.Max(0.5f, 1 - 1.3f * radius / center.Length());
            // Position and extents shrink by the same factor, which keeps the size on screen:
            // radius 1 at distance 10 gives a pull of 0.87.
            batch.AddSprite(center * pull, right * radius * pull, (up * radius + streak) * pull, cell, SpriteVertex.Pack(color.WithAlpha(alpha), style.Blend));
        }
    }

    void Add(Trail trail, in View view)
    {
        var path = trail.Path;
        // Carried from point to point, so that where the path stands still the ribbon keeps its
        // last direction.
        var across = Vector3.UnitX;
        (SpriteVertex Left, SpriteVertex Right) previous = default;
        for (var i = 0; i < path.Length; i++)
        {
            var center = Seen(path[i].Position, view);
            // Taken from both neighbours to smooth the corners; at either end the clamped index
            // leaves just the one segment.
            var heading = path[Math.Min(i + 1, path.Length - 1)].Position - path[Math.Max(i - 1, 0)].Position;
            across = DirectionOr(Vector3.Cross(trail.LiesFlat ? Vector3.UnitY : -center, heading), across);
            var progress = path[i].Age / trail.Seconds;
            var side = across * Maths.Lerp(trail.StartWidth, trail.EndWidth, progress) / 2;
            var color = SpriteVertex.Pack(trail.Colors.At(progress), trail.Blend);
            var left = new SpriteVertex(center - side, new Vector2(ParticleSheet.RibbonU, 0), color);
            var right = new SpriteVertex(center + side, new Vector2(ParticleSheet.RibbonU, 1), color);
            // Each quad reuses the edge of the one before, so the ribbon has no gaps, and n points
            // give n - 1 quads.
            if (i > 0)
                batch.Add(previous.Left, left, right, previous.Right);
            previous = (left, right);
        }
    }
}
