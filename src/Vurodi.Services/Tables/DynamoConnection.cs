/*
 * Turns the table settings into one DynamoDB client. The first read of Ddb calls Connect and keeps
 * what it returns, so a faulty setting surfaces at the first request and not at construction. An
 * empty string in the settings counts as "not given" and selects the region's own address or the
 * SDK's own search for credentials.
 */
using Amazon;
using Amazon.DynamoDBv2;

namespace Vurodi.Services;

/// <summary>The client that a set of settings describes, made on first use.</summary>
internal sealed class DynamoConnection(TableSettings settings) : IDisposable
{
    private const int Retries = 1;

    /// <summary>A server that hangs must fail soon enough for the player to try again.</summary>
    internal static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(8);

    private readonly Lock gate = new();
    private IAmazonDynamoDB? client;

    public IAmazonDynamoDB Ddb
    {
        get
        {
            // The lock keeps two first requests from each making a client. When Connect throws,
            // the field stays null and the next read tries again.
            lock (gate) return client ??= Connect();
        }
    }

    private RegionEndpoint Region => RegionEndpoint.GetBySystemName(settings.RegionSystemName);

    private Uri IdentityEndpoint =>
        new(settings.IdentityEndpoint != ""
            ? settings.IdentityEndpoint
            : $"https://cognito-identity.{Region.SystemName}.{Region.PartitionDnsSuffix}/");

    public void Dispose() => client?.Dispose();

    private RetryAwareClient Connect()
    {
        var config = new AmazonDynamoDBConfig { Timeout = RequestTimeout, MaxErrorRetry = Retries };
        if (settings.Endpoint == "") config.RegionEndpoint = Region;
        else
        {
            // An address of one's own names no region, yet requests are signed for one, so it is
            // given separately.
            config.ServiceURL = settings.Endpoint;
            config.AuthenticationRegion = settings.RegionSystemName;
        }

        return settings.IdentityPoolId == ""
            ? new(config)
            : new(new IdentityPoolCredentials(settings.IdentityPoolId, IdentityEndpoint), config);
    }
}
