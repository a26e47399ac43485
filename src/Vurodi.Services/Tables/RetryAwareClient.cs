using Amazon.DynamoDBv2;
using Amazon.DynamoDBv2.Model;
using Amazon.Runtime;
using Amazon.Runtime.Internal;

namespace Vurodi.Services;

/// <summary>
/// A client that fails a conditional write which was refused only when it was tried again: the first try may have gone
/// through unanswered, and the refusal may be its own effect.
/// </summary>
internal sealed class RetryAwareClient : AmazonDynamoDBClient
{
    public RetryAwareClient(AmazonDynamoDBConfig config) : base(config) { }

    public RetryAwareClient(AWSCredentials credentials, AmazonDynamoDBConfig config) : base(credentials, config) { }

    protected override void CustomizeRuntimePipeline(RuntimePipeline pipeline)
    {
        base.CustomizeRuntimePipeline(pipeline);
        pipeline.AddHandlerBefore<RetryHandler>(new RefusalsOfRetries());
    }

    private sealed class RefusalsOfRetries : PipelineHandler
    {
        public override async Task<T> InvokeAsync<T>(IExecutionContext executionContext)
        {
            try
            {
                return await base.InvokeAsync<T>(executionContext);
            }
            catch (ConditionalCheckFailedException refusal) when (executionContext.RequestContext.Retries > 0)
            {
                throw new UnansweredWriteException(refusal);
            }
        }
    }
}

/// <summary>A write whose outcome is unknown: it may or may not have taken place.</summary>
public sealed class UnansweredWriteException(Exception cause)
    : Exception("A write was refused when it was tried again, so the try before it may have taken place", cause);
