namespace Vurodi.Game;

/// <summary>Present from before the first scene to the end of the process. The table service needs no set-up from it.</summary>
public sealed class AwsBootstrap : Component
{
    public static void Create() => Stage.Persistent.Add(new Node("AwsBootstrap")).AddComponent(new AwsBootstrap());
}
