namespace Swerve.Content.Scenes;

static class Quay
{
    public static void Build()
    {
        Materials.Lit.LightsOn = true;
        Atmosphere.Current.Sky = new Sky { Zenith = Color.Hex(0x17124A), Middle = Color.Hex(0x6A34A8), Horizon = Color.Hex(0xFF8A78) };
        new Node("Floor").With(new MeshView(Meshes.Of("QuayFloor", mesh => mesh.Paint(0x2A2058).Disc(Vector3.Zero, Vector3.UnitY, 60)), Materials.Glow));
    }

    public static Node GiftPodium() => new("Podium");
}
