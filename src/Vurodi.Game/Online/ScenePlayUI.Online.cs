/*
 * Adds the AWSManager beside this scene's node, which must already have a parent, then builds the
 * online panels.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private void BuildOnline()
    {
        Node.Parent!.Add(Carrier(new AWSManager()));
        BuildNaming();
        BuildRanks();
        BuildBuffs();
        BuildSettings();
        BuildCoupon();
        BuildHelp();
    }
}
