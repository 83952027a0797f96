/*
 * Turns the callback style of the services into return values: a helper starts the call, lets the
 * run collect what the callback hears and asserts on it. Reply and Error build on Answer and also
 * assert which way the call went.
 */
using System.Text.Json.Nodes;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests.Publisher;

/// <summary>Calls a service and waits for its answer, of which there must be exactly one.</summary>
static class Awaiting
{
    extension(PublisherRun run)
    {
        // The callback's two arguments are packed into one tuple because Answers collects single
        // values; silence and a second answer both fail in Single.
        public (TResult Result, TPayload Payload) Answer<TResult, TPayload>(Action<Action<TResult, TPayload>> call) =>
            Assert.Single(run.Answers<(TResult, TPayload)>(answer => call((result, payload) => answer((result, payload)))));

        public JsonObject Reply(Action<Action<bool, JsonObject>> call)
        {
            var (ok, reply) = run.Answer(call);
            Assert.True(ok, reply.ToJsonString());
            return reply;
        }

        public int Error(Action<Action<bool, JsonObject>> call)
        {
            var (ok, error) = run.Answer(call);
            Assert.False(ok, error.ToJsonString());
            return error.Int("errorcode");
        }

        public (bool Ok, T? Record) Load<T>() where T : class =>
            run.Answer<bool, T?>(answer => Network.instance.LoadData<T>((ok, _, record) => answer(ok, record)));
    }
}
