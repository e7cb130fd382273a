namespace Swerve.Desktop.World;

/// <summary>Fills whatever the opaque world left open above the horizon: gradient and disc, then stars and clouds as sprites at infinity.</summary>
sealed class SkyPainter(Gpu gpu, QuadBatch<SpriteVertex> batch)
{
    const int StarCount = 1500;
    const int CloudsWhenOvercast = 110;
    const float HighestCloud = 30;
    const float DriftDegreesPerSecond = 0.12f;

    /// <summary>The screen is searched for the horizon this finely, each way.</summary>
    const int SearchedRows = 64, SearchedColumns = 16;

    /// <summary>Steps of this many degrees spread any number of things evenly around a circle.</summary>
    const float GoldenAngle = 137.508f;

    static readonly Fixture[] Stars = Scatter(StarCount, seed: 3, (dice, _) =>
        new Fixture(dice.Range(0f, 360f), MathF.Asin(dice.Range(0.03f, 0.99f)) / Maths.Radians, MathF.Pow(dice.Value, 4), 0));

    static readonly Fixture[] Clouds = [.. Scatter(CloudsWhenOvercast, seed: 11, NewCloud).OrderBy(cloud => cloud.Elevation)];

    readonly ShaderProgram _gradient = ShaderProgram.BuiltIn(gpu, "sky.glsl");
    readonly ShaderProgram _stars = ShaderProgram.BuiltIn(gpu, "sprite.glsl", "AT_INFINITY");
    readonly ShaderProgram _clouds = ShaderProgram.BuiltIn(gpu, "sprite.glsl", "AT_INFINITY", "CLOUD");
    readonly Lazy<GpuTexture> _cloudSheet = new(() => GpuTexture.Mipmapped(gpu, CloudSheet.Painted.Value));

    /// <summary>What the sky is wherever nothing but the horizon's colour shows, which a clear draws at no cost.</summary>
    public static Color Beneath(in View view) => view.Atmosphere.Sky.Horizon.WithAlpha(1);

    public void Draw(in View view, GpuTexture particleSheet, float seconds)
    {
        if (LowestOpenSky(view) is var lowest and < 1)
        {
            _gradient.Use();
            _gradient.Set("lowest", lowest);
            gpu.DrawFullScreen();
        }
        gpu.Switch(EnableCap.Blend, true);

        var sky = view.Atmosphere.Sky;
        if (sky.Stars > 0)
            DrawStars(view, particleSheet, sky.Stars, seconds);
        if (sky.CloudCover > 0)
            DrawClouds(view, sky, seconds);
    }

    /// <summary>
    /// The lowest height on the screen, from -1 to 1, where a pixel sees above the horizon, one step of the search lower to be safe.
    /// Below the horizon the gradient is the horizon's colour alone and the disc has faded out, so the sky needs drawing only above.
    /// </summary>
    static float LowestOpenSky(in View view)
    {
        var (right, up) = (view.Right * view.Spread.X, view.Up * view.Spread.Y);
        for (var row = 0; row <= SearchedRows; row++)
        {
            var height = row * 2f / SearchedRows - 1;
            for (var column = 0; column <= SearchedColumns; column++)
            {
                var ray = view.Forward + right * (column * 2f / SearchedColumns - 1) + up * height;
                if (ray.Y / ray.Length() > view.HorizonSlope)
                    return row == 0 ? -1 : height - 2f / SearchedRows;
            }
        }
        return 1;
    }

    static Fixture[] Scatter(int count, int seed, Func<Dice, int, Fixture> make)
    {
        var dice = new Dice(seed);
        return [.. Enumerable.Range(0, count).Select(index => make(dice, index))];
    }

    // Clouds near the horizon are further off, so they are smaller and there are more of them.
    static Fixture NewCloud(Dice dice, int rank)
    {
        var nearness = MathF.Pow(Maths.Wrap(0.45f + rank * 0.7549f, 1), 1.7f);
        var size = Maths.Lerp(0.08f, 0.2f, nearness) * dice.Range(0.75f, 1.25f);
        return new Fixture(rank * GoldenAngle - 12, Maths.Lerp(3.5f, HighestCloud, nearness), size, rank);
    }

    void DrawStars(in View view, GpuTexture particleSheet, float brightness, float seconds)
    {
        _stars.Use();
        particleSheet.Bind();
        foreach (var star in Stars)
        {
            var direction = star.Direction(0);
            if (!view.Sees(direction * (view.Near * 4), default, View.Endless))
                continue;
            var twinkle = 0.8f + 0.2f * MathF.Sin(seconds * 3 + star.Azimuth * 50);
            var alpha = brightness * twinkle * Maths.Lerp(0.55f, 1, star.Size) * Maths.Progress(1, 10, star.Elevation);
            var radius = Maths.Lerp(0.003f, 0.007f, star.Size);
            var color = SpriteVertex.Pack(new Color(0.9f, 0.94f, 1, alpha), Blend.Additive);
            batch.AddSprite(direction, view.Right * radius, view.Up * radius, ParticleSheet.Cell(ParticleShape.Glow), color);
        }
        batch.Flush();
    }

    void DrawClouds(in View view, Sky sky, float seconds)
    {
        _clouds.Use();
        _cloudSheet.Value.Bind();
        foreach (var cloud in Clouds)
        {
            if (cloud.Rank >= sky.CloudCover * CloudsWhenOvercast)
                continue;
            var direction = cloud.Direction(seconds * DriftDegreesPerSecond);
            var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction));
            var up = Vector3.Cross(direction, right) * cloud.Size * CloudSheet.Aspect;
            var hazy = Color.Lerp(sky.Middle, sky.CloudColor, Maths.Lerp(0.65f, 1, cloud.Elevation / 12));
            var color = SpriteVertex.Pack(hazy.WithAlpha(sky.CloudColor.A), Blend.Alpha);
            batch.AddSprite(direction, right * cloud.Size, up, CloudSheet.Cell(cloud.Rank), color);
        }
        batch.Flush();
    }

    /// <summary>Something fixed to the sky, placed in degrees. A clear sky shows only the clouds of low rank.</summary>
    readonly record struct Fixture(float Azimuth, float Elevation, float Size, int Rank)
    {
        public Vector3 Direction(float drift)
        {
            var (around, above) = (MathF.SinCos((Azimuth + drift) * Maths.Radians), MathF.SinCos(Elevation * Maths.Radians));
            return new Vector3(around.Sin * above.Cos, above.Sin, around.Cos * above.Cos);
        }
    }
}
