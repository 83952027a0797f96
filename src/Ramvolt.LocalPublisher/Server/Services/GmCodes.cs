/*
 * Answers 1 if the sent code equals the configured one, otherwise or with none configured -1.
 */
namespace Ramvolt.LocalPublisher.Server;

sealed class GmCodes(string? accepted)
{
    public object Enter(Request request) => new
    {
        code = !string.IsNullOrEmpty(accepted) && Secrets.AreEqual(request["code"], accepted) ? 1 : -1,
        t = request["t"],
    };
}
