/*
 * Gets temporary AWS credentials for a player without an account. The SDK calls
 * GenerateNewCredentialsAsync when it needs new ones; that asks first for an identity in the pool,
 * then for credentials for that identity. Call posts the JSON requests and Field picks values from
 * the answers, and both report failure as an AmazonClientException.
 */
using System.Net.Http.Headers;
using System.Text.Json.Nodes;
using Amazon.Runtime;

namespace Vurodi.Services;

/// <summary>
/// A guest's short-lived credentials, by an identity pool's two unsigned calls. The SDK renews them before they expire.
/// </summary>
internal sealed class IdentityPoolCredentials(string poolId, Uri endpoint) : RefreshingAWSCredentials
{
    private static readonly HttpClient Http = new() { Timeout = DynamoConnection.RequestTimeout };

    private string? identityId;

    protected override CredentialsRefreshState GenerateNewCredentials() => GenerateNewCredentialsAsync().GetAwaiter().GetResult();

    protected override async Task<CredentialsRefreshState> GenerateNewCredentialsAsync()
    {
        // The identity is kept for later renewals, which then need just the second call. If the
        // first call fails the field stays null, and the next attempt asks again.
        identityId ??= Field<string>(await Call("GetId", new() { ["IdentityPoolId"] = poolId }), "IdentityId");
        var issued = (await Call("GetCredentialsForIdentity", new() { ["IdentityId"] = identityId }))?["Credentials"];

        // The expiry arrives as seconds since 1970, possibly with a fraction, hence the double.
        return new CredentialsRefreshState(
            new ImmutableCredentials(
                Field<string>(issued, "AccessKeyId"), Field<string>(issued, "SecretKey"), Field<string>(issued, "SessionToken")),
            DateTime.UnixEpoch.AddSeconds(Field<double>(issued, "Expiration")));
    }

    /// <summary>
    /// A missing answer, a missing field and a JSON null all end in the same exception, which names
    /// the field.
    /// </summary>
    private static T Field<T>(JsonNode? answer, string name) =>
        answer?[name] is { } value
            ? value.GetValue<T>()
            : throw new AmazonClientException($"The identity pool's answer has no {name}");

    private async Task<JsonNode?> Call(string operation, JsonObject arguments)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, endpoint);
        request.Headers.Add("X-Amz-Target", $"AWSCognitoIdentityService.{operation}");
        request.Content = new StringContent(arguments.ToJsonString(), new MediaTypeHeaderValue("application/x-amz-json-1.1"));

        using var response = await Http.SendAsync(request);
        var body = await response.Content.ReadAsStringAsync();
        return response.IsSuccessStatusCode
            ? JsonNode.Parse(body)
            : throw new AmazonClientException($"{operation} was refused: {body}");
    }
}
