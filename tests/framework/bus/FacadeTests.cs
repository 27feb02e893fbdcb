/*
 * Checks the shared message bus, through which subsystems answer commands and subscribers hear
 * events. Named subsystems write to one list whenever they are asked, so its order shows who was
 * reached. Events are numbered, so the list a subscriber heard shows which ones were replayed,
 * missed or cut off.
 */
using System.Runtime.CompilerServices;

namespace Sorting.Tests;

public sealed class FacadeTests : FrameworkTest
{
    /// <summary>
    /// Shared by all four rows of the subscriber test, each of which expects a history of exactly
    /// five numbers, so the bus must start every test with an empty history.
    /// </summary>
    private static readonly Event<int> Counted = new();

    private readonly List<string> _asked = [];

    private static Facade Bus => Facade.Instance;

    [Fact]
    public void The_newest_subsystem_answers_and_all_of_them_are_told()
    {
        Bus.AddSystem(new Named("old", _asked));
        Bus.AddSystem(new Named("new", _asked));

        Assert.Equal("new", Bus.Execute<string>(NameCommands.Ask));
        Bus.Execute(NameCommands.Ask);
        // The typed question reached only "new"; the untyped one then reached both, newest first.
        Assert.Equal(["new", "new", "old"], _asked);
        Assert.Throws<CommandReturnTypeInvalid>(() => Bus.Execute<int>(NameCommands.Ask));
    }

    [Fact]
    public void Without_a_handler_a_question_fails_and_a_lazy_one_waits()
    {
        List<string> answers = [];
        var failure = Assert.Throws<CommandHasNoHandler>(() => Bus.Execute<string>(NameCommands.Ask));
        Assert.Equal("NameCommands.Ask has no handler", failure.Message);

        // With no answer expected, a missing handler is no error.
        Bus.Execute(NameCommands.Ask);
        Bus.ExecuteLazy<string>(NameCommands.Ask, answers.Add);
        Bus.AddSystem(new Named("first", _asked));
        Bus.AddSystem(new Named("second", _asked));
        // The waiting question is answered by the first handler to arrive and is then spent, so
        // the second adds nothing.
        Assert.Equal(["first"], answers);
    }

    /// <summary>
    /// With history, 1 and 2 are replayed before 3 and 4. Single use with history takes just the
    /// latest past value, 2, and hears nothing after it.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { 3, 4 })]
    [InlineData(false, true, new[] { 1, 2, 3, 4 })]
    [InlineData(true, false, new[] { 3 })]
    [InlineData(true, true, new[] { 2 })]
    public void A_late_subscriber_hears_what_it_asked_for_until_its_holder_leaves(bool singleUse, bool history, int[] expected)
    {
        List<int> heard = [];
        Bus.Notify(Counted, 1);
        Bus.Notify(Counted, 2);
        Bus.AddSubscriber(Counted, heard.Add, holder: this, singleUse, history);
        Bus.Notify(Counted, 3);
        Bus.Notify(Counted, 4);
        Bus.RemoveSubscribers(this);
        Bus.Notify(Counted, 5);
        Assert.Equal(expected, heard);
        Assert.Equal([1, 2, 3, 4, 5], Bus.GetHistory(Counted));
    }

    /// <summary>
    /// The name defaults to that of the field being initialised, which is how "Ask" gets into the
    /// failure message.
    /// </summary>
    private sealed class NameCommands([CallerMemberName] string name = "") : Command(name)
    {
        public static readonly NameCommands Ask = new();
    }

    private sealed class Named(string name, List<string> asked) : Subsystem(typeof(NameCommands))
    {
        public override object ExecuteCommand(Command command, object? parameters)
        {
            asked.Add(name);
            return name;
        }
    }
}
