namespace Swerve.Game.Core;

/// <summary>A local calendar date, kept under a prefix followed by "Year", "Month" and "Day".</summary>
readonly struct StoredDate(string keyPrefix)
{
    public bool IsToday => (Part("Year"), Part("Month"), Part("Day")) == (Time.LocalDate.Year, Time.LocalDate.Month, Time.LocalDate.Day);

    public void SetToToday()
    {
        var (year, month, day) = Time.LocalDate;
        Preferences.SetInt(keyPrefix + "Year", year);
        Preferences.SetInt(keyPrefix + "Month", month);
        Preferences.SetInt(keyPrefix + "Day", day);
    }

    int Part(string name) => Preferences.GetInt(keyPrefix + name);
}
