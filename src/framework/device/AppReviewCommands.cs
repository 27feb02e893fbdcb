using System.Runtime.CompilerServices;

namespace Larkspin;

/// <summary>Requests to the store's review prompt.</summary>
public sealed class AppReviewCommands([CallerMemberName] string name = "") : Command(name)
{
    public static readonly AppReviewCommands AskForReview = new();
}
