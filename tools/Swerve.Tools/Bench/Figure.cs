namespace Swerve.Tools.Bench;

/// <summary>One measured value beside its target.</summary>
sealed record Figure(string Name, double Value, string Unit, string Target, bool IsMet, string Remark)
{
    public static Figure AtMost(double limit, string unit, string name, double value, string remark = "") =>
        new(name, value, unit, $"at most {limit:0.#} {unit}", value <= limit, remark);

    public static Figure AtLeast(double limit, string unit, string name, double value, string remark = "") =>
        new(name, value, unit, $"at least {limit:0.#} {unit}", value >= limit, remark);

    /// <summary>A frame's figure, held to a multiple of what the same run measured of the floor, which is given beside it.</summary>
    public static Figure AtMostFloors(double multiple, double floor, string name, double value, string remark = "") =>
        new(name, value, "ms", $"at most {multiple:0.#}x floor", value <= multiple * floor,
            $"{value / floor:0.0}x the floor's {floor:0.0} ms{(remark == "" ? "" : $"; {remark}")}");

    /// <summary>A value that is measured for the others' sake and has no target of its own.</summary>
    public static Figure Told(string name, double value, string unit, string remark = "") => new(name, value, unit, "", true, remark);

    public override string ToString() => $"{(IsMet ? "ok" : "MISS"),-5}{Name,-44}{Value,8:0.##} {Unit,-6}{Target,-20}{Remark}".TrimEnd();
}
