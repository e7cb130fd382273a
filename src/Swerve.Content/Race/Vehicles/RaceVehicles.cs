/*
 * Fills the catalog with a template for each player vehicle, rival, rival's ghost, traffic type
 * but Boss, and label. Registering builds no vehicle: Add wraps each builder in a closure, which
 * runs with its key when the catalog calls it.
 */
namespace Swerve.Content.Race;

/// <summary>Lists everything that drives in a race, and the labels that hang above it.</summary>
public static class RaceVehicles
{
    public static void Register(Catalog catalog)
    {
        foreach (var id in Enumerable.Range(1, VehicleModels.PlayerCount))
            Add($"Player{id}", key => RacerTemplates.Player(key, VehicleModels.Player(id)));
        Add("PlayerTutorial", key => RacerTemplates.Player(key, VehicleModels.Tutorial));

        foreach (var realm in Enum.GetValues<VehicleRealm>())
        {
            foreach (var index in Enumerable.Range(0, VehicleModels.RivalsPerRealm))
            {
                // Road rivals go without a prefix: index 0 gives Rival1 and Rival1Ghost on the
                // road, but SeaRival1 and SeaRival1Ghost at sea.
                var rival = $"{(realm == VehicleRealm.Road ? "" : realm)}Rival{index + 1}";
                foreach (var name in (string[])[rival, $"{rival}Ghost"])
                    Add(name, key => RacerTemplates.Rival(key, realm, index));
            }
        }

        foreach (var type in Enum.GetValues<CarType>().Where(type => type != CarType.Boss))
            Add($"{type}", _ => TrafficTemplates.Build(type));

        Add("NitroUIDisplay", VehicleLabels.NitroBar);
        Add("PlaceLabel", VehicleLabels.Place);

        void Add(string key, Func<string, Node> build) => catalog.AddTemplate(key, () => build(key));
    }
}
