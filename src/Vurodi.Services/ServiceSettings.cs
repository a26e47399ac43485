namespace Vurodi.Services;

/// <summary>Which services stand behind the game. With the defaults nothing leaves the computer.</summary>
public sealed record ServiceSettings
{
    public TableSettings Tables { get; init; } = new();

    /// <summary>
    /// Where the cloud copy is kept, such as a folder on a synced drive. A relative path starts in the data folder.
    /// </summary>
    public string CloudFolder { get; init; } = "cloud";
}

/// <summary>Where names, leaderboards and gifts are kept.</summary>
public sealed record TableSettings
{
    /// <summary>On DynamoDB, shared with other players, instead of in a file of the data folder.</summary>
    public bool Hosted { get; init; }

    public string RegionSystemName { get; init; } = "us-east-1";

    /// <summary>The address of a compatible server, in place of the region's.</summary>
    public string Endpoint { get; init; } = "";

    /// <summary>The pool that hands out anonymous credentials; without one the SDK looks in its usual places.</summary>
    public string IdentityPoolId { get; init; } = "";

    /// <summary>The address of the identity service, in place of the region's.</summary>
    public string IdentityEndpoint { get; init; } = "";
}
