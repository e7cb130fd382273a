/*
 * Parses small JSON texts into a record and checks both what is read and what is refused. The bad
 * entries cover a missing, mistyped, repeated, unknown or misshapen value, and each must raise an
 * InvalidDataException that names the file and the entry.
 */
namespace Swerve.Tests.Engine.Assets;

public sealed class DataFileTests
{
    [Fact]
    public void Comments_names_colours_and_vectors_are_read()
    {
        // The comment and the comma after the last entry are part of the test, as strict JSON
        // allows neither.
        var lamp = DataFile.Parse<Lamp>("""{ /* red */ "Watts": 5, "Fade": "SineIn", "Tint": "#FF0000", "Place": [1, 2, 3], }""", "lamp.json");
        Assert.Equal(new Lamp(5, Ease.SineIn, new Color(1, 0, 0), new Vector3(1, 2, 3)), lamp);
    }

    [Theory]
    [InlineData("""{ }""", "Watts")]
    [InlineData("""{ "Watts": "five" }""", "Watts")]
    [InlineData("""{ "Watts": 5, "Watts": 6 }""", "Watts")]
    [InlineData("""{ "Watts": 5, "Volts": 6 }""", "Volts")]
    [InlineData("""{ "Watts": 5, "Fade": "Sudden" }""", "Fade")]
    [InlineData("""{ "Watts": 5, "Fade": 2 }""", "Fade")]
    [InlineData("""{ "Watts": 5, "Tint": "red" }""", "Tint")]
    [InlineData("""{ "Watts": 5, "Place": [1, 2] }""", "Place")]
    [InlineData("""{ "Watts": 5, "Place": [1, 2, "x"] }""", "Place")]
    public void A_bad_entry_is_an_error_that_names_the_file_and_the_entry(string json, string entry)
    {
        var message = Assert.Throws<InvalidDataException>(() => DataFile.Parse<Lamp>(json, "lamp.json")).Message;
        Assert.StartsWith("lamp.json", message);
        Assert.Contains(entry, message);
    }

    /// <summary>
    /// Watts has no default, so it must be given, while the others may be left out.
    /// </summary>
    sealed record Lamp(int Watts, Ease Fade = default, Color Tint = default, Vector3 Place = default);
}
