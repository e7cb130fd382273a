/*
 * Gives lane items a length, a lane and a live Z position; the subclasses differ by type alone.
 */
namespace Swerve.Game.Race;

public class ItemTrigger : Component
{
    public float length;
    public int curLaneIndex;
    public float posZ => Node.Position.Z;
}
public sealed class Slope : ItemTrigger;
public sealed class Nitro : ItemTrigger;
public sealed class CoinGroup : ItemTrigger;
