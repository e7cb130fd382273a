/*
 * Checks assets whose reading starts ahead of the first request. A test fills a Catalog, starts an
 * App on it and asks through the static Asset.Get, so the App must exist before the first call. A
 * failed read goes to whoever asks for the asset, or to the log when the run ends without anyone
 * having asked.
 */
namespace Swerve.Tests.Engine.Assets;

public sealed class ReadAheadTests
{
    [Fact]
    public void An_asset_read_ahead_comes_from_the_runs_own_folder_once_and_its_failure_reaches_the_asker()
    {
        var folder = Directory.CreateTempSubdirectory("swerve-");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "lamp.json"), """{ "Watts": 5 }""");
            var reads = 0;
            var catalog = new Catalog();
            catalog.AddReadAhead("Lamp", content =>
            {
                // The read may run on another thread than the test, so the count is raised
                // atomically.
                Interlocked.Increment(ref reads);
                return DataFile.ReadFrom<Lamp>(content, "lamp.json");
            });
            catalog.AddReadAhead("Missing", content => DataFile.ReadFrom<Lamp>(content, "missing.json"));

            using var app = new App(new AppOptions { Catalog = catalog, ContentFolder = folder.FullName });
            Assert.Same(Asset.Get<Lamp>("Lamp"), Asset.Get<Lamp>("Lamp"));
            Assert.Equal(5, Asset.Get<Lamp>("Lamp").Watts);
            Assert.Equal(1, reads);
            Assert.Contains("missing.json", Assert.Throws<InvalidDataException>(() => Asset.Get<Lamp>("Missing")).Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_read_that_fails_unasked_is_logged_when_the_run_ends_and_one_the_run_took_is_not_logged_again()
    {
        var errors = new List<string>();
        var catalog = new Catalog();
        catalog.AddReadAhead("Asked", _ => throw new InvalidDataException("asked.json is torn"));
        catalog.AddReadAhead("Unasked", _ => throw new InvalidDataException("unasked.json is torn"));
        // Not a using, since the log can be judged only after the run has ended.
        var app = new App(new AppOptions { Catalog = catalog, Log = (level, message) => errors.Add($"{level} {message}") });
        Assert.Throws<InvalidDataException>(() => Asset.Get<Lamp>("Asked"));

        app.Dispose();

        // Assert.Single also shows that the failure already thrown for Asked was not logged a
        // second time.
        Assert.Contains("unasked.json is torn", Assert.Single(errors));
        Assert.StartsWith("Error", errors[0]);
    }

    sealed record Lamp(int Watts);
}
