/*
 * Paints one chapter's map into a single string of SVG markup. The constructor traces the road and
 * seeds the dice with the chapter number, then Paint cuts the map into stretches of land and lays
 * ground, pads, road and props over them in turn. Markup goes straight into _svg, but props
 * collect in _props so that they can be checked against each other and sorted before they are
 * drawn. The picture depends on the order of the dice rolls, so an added or moved roll changes
 * what follows it.
 */
using System.Text;

namespace Swerve.Content.Panels;

/// <summary>Draws a chapter's map: its lands, the road, props scattered wherever there is room, and the view at the top. It is the same every time.</summary>
sealed class MapPainter
{
    /// <summary>
    /// Distances from the outline of a prop to the middle of the road, to a level, and to a level
    /// on a pad or the start line. Roadside posts also stand at RoadClearance.
    /// </summary>
    const float RoadClearance = 72, LevelClearance = 125, PadClearance = 170;
    const float BorderSwing = 26;
    /// <summary>
    /// Densities are counted per 1000 units of map height.
    /// </summary>
    const float PropsPer = 1000, PatchesPer = 16;
    const int TriesPerProp = 60;

    readonly MapSymbols _symbols = MapSymbols.Current;
    readonly StringBuilder _svg = new();
    readonly List<Prop> _props = [];
    readonly ChapterMap _map;
    readonly MapRoute _route;
    readonly List<Vector2> _road;
    readonly Dice _dice;

    MapPainter(int chapter)
    {
        (_map, _route, _dice) = (MapBook.Current.Chapter(chapter), new MapRoute(chapter), new Dice(chapter));
        _road = _route.Trace();
    }

    public static Picture Paint(int chapter) => new MapPainter(chapter).Paint();

    Picture Paint()
    {
        var stretches = Stretches();
        stretches.ForEach(LayGround);
        // Each layer is finished for all the stretches before the next begins, or the ground of a
        // lower land would cover pads and road of the one above. Scatter has to follow LayRoad,
        // whose posts already take up room.
        stretches.ForEach(LayPads);
        stretches.ForEach(LayRoad);
        _svg.Append(Svg.Use("start-line", _route.StartLine));
        stretches.ForEach(Scatter);
        _svg.Append(Svg.Use($"{_map.scene}-vista"));
        // All shadows go down before any prop, so none falls across a neighbour. The suffix 38 is
        // the opacity, 56 / 255 or about 0.22, so the land's shadow colour must have six digits.
        foreach (var prop in _props.Where(prop => prop.Symbol.HasShadow))
            _svg.Append(Svg.Ellipse(prop.Foot + new Vector2(prop.Size.X * 0.08f, -4), prop.Size.X * 1.1f, prop.Size.X * 0.3f, $"{prop.Land.shadow}38"));
        // A prop whose foot is lower on the map is nearer, and is drawn over those behind it.
        foreach (var prop in _props.OrderBy(prop => prop.Foot.Y))
            _svg.Append(Svg.Use(prop.Symbol.Id, prop.Foot, prop.Scale, tint: TintFor(prop.Symbol)));
        return _symbols.Document(default, new Vector2(MapRoute.Width, _route.Height), _svg.ToString());
    }

    /// <summary>From the top down, so that each one overlaps the one behind it.</summary>
    List<Stretch> Stretches()
    {
        List<Stretch> stretches = [];
        // A land's value is its first level, counted from 1; lands that would start beyond the
        // chapter's last level are left out.
        foreach (var (name, firstLevel) in _map.lands.Where(land => land.Value <= _route.Levels.Count).OrderByDescending(land => land.Value))
        {
            // A border lies 0.6 of a step below the land's first level, 155.4 units at the default
            // step, and so between two levels. The land that starts at level 1 reaches the foot of
            // the map.
            var bottom = firstLevel == 1 ? _route.Height : _route.Levels[firstLevel - 1].Y + _map.step * 0.6f;
            stretches.Add(new Stretch(_map.Land(name), stretches.Count == 0 ? MapRoute.Horizon - 100 : stretches[^1].Bottom, bottom));
        }
        return stretches;
    }

    void LayGround(Stretch stretch)
    {
        var land = stretch.Land;
        // Seven half waves of 180 run from -90 to 1170, so the outline's sides stay out of view. A
        // quadratic curve rises to half the height of its control point, so 52 gives a swing of
        // 26.
        var border = $"M-90 {stretch.Top}q90 {-2 * BorderSwing} 180 0{string.Concat(Enumerable.Repeat("t180 0", 6))}";
        // The ground runs on below its border because the next land's wave dips 26 under it.
        _svg.Append($"""<path d="{border}V{stretch.Bottom + 2 * BorderSwing}H-90Z" fill="{land.ground}" stroke="{land.rim}" stroke-width="14"/>""");
        for (var patch = 0; patch < stretch.Length / PropsPer * PatchesPer; patch++)
        {
            var (middle, width, color) = (stretch.Spot(_dice, margin: 110), _dice.Range(160f, 380f), _dice.Pick(land.patches));
            _svg.Append(Svg.Ellipse(middle, width, width * 0.3f, color));
            _svg.Append(Svg.Ellipse(middle + new Vector2(0.3f, 0.13f) * width, width * 0.8f, width * 0.22f, color));
        }
    }

    void LayPads(Stretch stretch)
    {
        if (stretch.Land.pad is { } pad)
            _svg.AppendJoin("", _route.Levels.Where(stretch.Holds).Select(level => Svg.Use(pad, level)));
    }

    void LayRoad(Stretch stretch)
    {
        // Each piece reaches a little into the next, so that no gap shows at a border.
        var piece = _road.Where(point => point.Y > stretch.Top - 30 && point.Y < stretch.Bottom + 80).ToList();
        foreach (var (color, width, dash) in stretch.Land.RoadStrokes())
        {
            var dashes = dash > 0 ? $"stroke-dasharray=\"{dash}\"" : "";
            _svg.Append($"""<polyline points="{Svg.Points(piece)}" fill="none" {Svg.Paint("stroke", color)} stroke-width="{width}" {dashes}/>""");
        }

        // Every fourth point gives four places per leg of the road. Leaving out four points at
        // each end also keeps index - 1 and index + 1 in range.
        for (var index = 4; index < piece.Count - 4; index += 4)
        {
            var (point, ahead) = (piece[index], Vector2.Normalize(piece[index + 1] - piece[index - 1]));
            // At right angles to the road: where it heads straight up, (0, -1), this is (1, 0), or
            // its opposite in half the cases.
            var side = new Vector2(-ahead.Y, ahead.X) * (_dice.Chance(0.5f) ? 1 : -1);
            if (point.Y < MapRoute.Horizon + 80 || _route.Levels.Append(_route.StartLine).Any(level => Vector2.Distance(level, point) < LevelClearance))
                continue;
            // Traffic is drawn at once and takes up no room, while a post becomes a prop that
            // others must avoid.
            if (stretch.Land.traffic is { } traffic && _dice.Chance(0.4f))
                _svg.Append(Svg.Use(traffic, point + side * 27, degrees: MathF.Atan2(ahead.Y, ahead.X) / Maths.Radians, tint: TintFor(_symbols[traffic])));
            if (stretch.Land.roadside is { } post)
                _props.Add(new Prop(_symbols[post], point + side * RoadClearance, 1, stretch.Land));
        }
    }

    /// <summary>The largest props choose first; the small ones fill the gaps.</summary>
    void Scatter(Stretch stretch)
    {
        foreach (var (id, density) in stretch.Land.props.OrderByDescending(prop => _symbols[prop.Key].Size.X))
        {
            // Rounded up, so a density of 5 over 1500 units gives 8 slots.
            var count = (int)MathF.Ceiling(density * stretch.Length / PropsPer);
            for (var slot = 0; slot < count; slot++)
            {
                // Each slot first tries its own slice of the stretch, which spreads the props
                // evenly; the second 30 tries may land anywhere in the stretch. If none fits, the
                // slot stays empty.
                var share = stretch with { Top = stretch.Top + stretch.Length * slot / count, Bottom = stretch.Top + stretch.Length * (slot + 1) / count };
                // Evaluated lazily: rolling stops at the first candidate with room. Turning this
                // into a list would use up more rolls and change the map.
                var candidates = Enumerable.Range(0, TriesPerProp).Select(attempt =>
                    new Prop(_symbols[id], (attempt < TriesPerProp / 2 ? share : stretch).Spot(_dice), _dice.Range(0.85f, 1.15f), stretch.Land));
                if (candidates.FirstOrDefault(prop => HasRoom(prop, stretch)) is { } placed)
                    _props.Add(placed);
            }
        }
    }

    bool HasRoom(Prop prop, Stretch stretch)
    {
        var (outline, body) = (prop.Part(1, 1), prop.Body);
        // A landmark may hang over the side by at most 15% of its width: one 300 wide must have
        // its foot between 105 and 975.
        return body.Min.Y > MathF.Max(stretch.Top + BorderSwing, MapRoute.Horizon) && prop.Foot.Y < stretch.Bottom - BorderSwing
            && (!prop.IsLandmark || MathF.Abs(prop.Foot.X - MapRoute.Width / 2) < MapRoute.Width / 2 - prop.Size.X * 0.35f)
            && _props.All(other => other.Body.Intersect(body).IsEmpty)
            && _road.All(point => IsClear(point, RoadClearance))
            && IsClear(_route.StartLine, PadClearance)
            && _route.Levels.All(level => IsClear(level, stretch.Land.pad is null ? LevelClearance : PadClearance));

        // Clamping finds the nearest point of the outline, so a point inside it has distance 0 and
        // is never clear.
        bool IsClear(Vector2 point, float distance) => Vector2.Distance(point, Vector2.Clamp(point, outline.Min, outline.Max)) > distance;
    }

    string TintFor(MapSymbol symbol) => symbol.Tints.Length > 0 ? _dice.Pick(symbol.Tints) : "#FFFFFF";

    sealed record Stretch(MapLand Land, float Top, float Bottom)
    {
        public float Length => Bottom - Top;

        public bool Holds(Vector2 point) => point.Y >= Top && point.Y < Bottom;

        public Vector2 Spot(Dice dice, float margin = 0) => new(dice.Range(0, MapRoute.Width), dice.Range(Top + margin, Bottom - margin));
    }

    sealed record Prop(MapSymbol Symbol, Vector2 Foot, float Scale, MapLand Land)
    {
        public Vector2 Size => Symbol.Size * Scale;

        /// <summary>
        /// Measured after scaling, so a symbol 190 wide is a landmark at scale 1.1 but not at 1.
        /// </summary>
        public bool IsLandmark => Size.X > 200;

        /// <summary>What no other prop may share. Lesser things that stand on the ground may hide one another with their tops.</summary>
        public Box Body => Symbol.HasShadow && !IsLandmark ? Part(0.9f, 0.6f) : Part(1, 1);

        /// <summary>
        /// The foot is the middle of the base. For a size of 100 by 200, Part(0.9, 0.6) reaches 45
        /// to either side, 120 up and 10 down.
        /// </summary>
        public Box Part(float wide, float high) => new(Foot - Size * new Vector2(wide / 2, high), Foot + Size * new Vector2(wide / 2, 0.05f));
    }
}
