namespace Swerve.Content.Race;

/// <summary>A word and the numbers that go with it, in any order: "Overtake 12", "400 Left".</summary>
readonly struct Phrase(string text)
{
    readonly string[] _parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public string Word => _parts.Where(part => !IsNumber(part)).ToArray() is [var word] ? word : throw new FormatException($"\"{text}\" needs one word.");

    /// <summary>The number at a position among the numbers; 0 when there are fewer.</summary>
    public float this[int position] => _parts.Where(IsNumber).Select(float.Parse).ElementAtOrDefault(position);

    public static T Member<T>(string word) where T : struct, Enum => Enum.GetNames<T>().Contains(word)
        ? Enum.Parse<T>(word)
        : throw new FormatException($"\"{word}\" is not one of {string.Join(", ", Enum.GetNames<T>())}.");

    public T As<T>() where T : struct, Enum => Member<T>(Word);

    static bool IsNumber(string part) => float.TryParse(part, out _);
}
