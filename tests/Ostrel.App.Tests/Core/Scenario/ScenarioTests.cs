/*
 * Checks the step machine that drives a scenario, from the reading of its XML to its end, and the
 * separate generic WeightFSM. Read builds a ScenarioManager that stands on its first step. Fire
 * then does what a visitor's action does: SetCurrentAction picks the weight by tag, and
 * DoTransition compares it with the thresholds of the current step. The manager carries a global
 * weight and a history from one step to the next, so the order of the calls matters.
 */
using Ostrel.App.Core;
using Ostrel.App.Tests.Core.Startup;

namespace Ostrel.App.Tests.Core.Scenario;

public sealed class ScenarioTests : StoreTest
{
    /// <summary>
    /// A tap of 4 meets the thresholds 0 and 3, and the transition of 3 is taken. Step 99 does not
    /// exist, so the transition of 0 leads nowhere.
    /// </summary>
    private const string Branching = """
        <step type='Photo' id='1'>
          <actions><action tag='tap' weight='4'/><action tag='skip' weight='0'/><action tag='leave' weight='-1'/></actions>
          <transitions>
            <transition weight='0' next='99'/><transition weight='3' next='1'/><transition globalweight='6' next='9'/>
          </transitions>
        </step>
        <step type='Exit' id='9'><transitions><transition weight='0' next='1'/></transitions></step>
        """;

    [Fact]
    public void Thresholds_add_up_until_a_global_transition_wins()
    {
        var scenario = Read(Branching);

        // What adds up is the threshold taken, not the weight of the action: 0 + 3 after the first
        // tap, 3 + 3 = 6 after the second. At the third tap the global threshold of 6 is met and
        // wins over the local ones.
        int?[] visited = [Fire(scenario, "tap"), Fire(scenario, "tap"), Fire(scenario, "tap")];

        Assert.Equal([1, 1, 9], visited);
        // Step 9 has a transition in the document, but an Exit step is left without any.
        Assert.Empty(scenario.currentStep!.transitions);
        // A reset returns to the first step and clears the history, while the global weight of 6
        // is kept.
        scenario.ResetManager();
        Assert.Equal((1, 6, 0), (scenario.currentStep!.id, scenario.GlobalWeight, scenario.history.Count));
    }

    /// <summary>
    /// With -1 no threshold is met, so step 1 stays current and the history stays empty. With 0 the
    /// first transition holds: it enters the history, but as step 99 is missing there is no current
    /// step afterwards.
    /// </summary>
    [Theory]
    [InlineData("leave", 1, 0)]
    [InlineData("skip", null, 1)]
    public void A_scenario_ends_once_when_no_transition_holds_or_one_leads_nowhere(string tag, int? current, int taken)
    {
        var scenario = Read(Branching);
        var ends = 0;
        scenario.OnEnd += _ => ends++;

        Assert.Throws<InvalidOperationException>(() => scenario.SetCurrentAction("unknown"));
        Assert.Null(Fire(scenario, tag));
        // The run has already ended in Fire, so this call must not raise OnEnd a second time.
        scenario.End();
        Assert.Equal((1, current, taken), (ends, scenario.currentStep?.id, scenario.history.Count));

        // Leaving the camera view ends the run too; a new run ends again.
        scenario.ResetManager();
        scenario.End();
        Assert.Null(Fire(scenario, "leave"));
        Assert.Equal(2, ends);
    }

    [Fact]
    public void The_download_list_holds_storage_keys_and_archives_but_no_empty_address()
    {
        // Duplicates stay in the list, as a.ogg shows. The video's web address is left out, while
        // the bundle's Android address is listed although it begins with http too. A step type may
        // also be written as a number.
        var scenario = Read("""
            <step type='PlayAudio' id='1'><audios><audio type='Background'>a.ogg</audio></audios>
              <params><url>a.ogg</url></params></step>
            <step type='PlayVideo' id='2'><audios><audio type='Object'>a.ogg</audio></audios>
              <params><url>https://v</url></params></step>
            <step type='Popup' id='3'/>
            <step type='Game' id='4'/>
            <step type='4' id='5'><params><bundle><android>http://key</android><ios>other</ios></bundle></params></step>
            """);

        Assert.Equal(["a.ogg", "a.ogg", "http://key"], scenario.GetFileNames());
    }

    [Theory]
    [InlineData("<step type='object' id='2'/>")]
    [InlineData("<step type='SendMessage' id='2'/>")]
    [InlineData("<step type='Photo' id='2'><location type='Front'/></step>")]
    [InlineData("<step type='Photo' id='2'><transitions><transition weight='1' globalweight='1' next='1'/></transitions></step>")]
    public void A_broken_step_leaves_the_scenario_without_a_current_step(string step)
    {
        var scenario = new ScenarioManager();
        var document = XmlReading.Parse($"<scenario><step type='Exit' id='1'/>{step}</scenario>");

        // The two spaces belong to the message, which is compared exactly.
        Assert.Equal("Invalid  scenario file", Assert.Throws<FormatException>(() => scenario.LoadFromXML(document)).Message);
        // Step 1 was read before the broken one and stays in the list, yet it does not become
        // current.
        Assert.Single(scenario.GetStepList());
        Assert.Null(scenario.currentStep);
    }

    [Fact]
    public void The_general_machine_moves_only_when_its_weight_exceeds_a_transitions()
    {
        var machine = new WeightFSM<DayOfWeek>();
        var calls = 0;
        machine.AddTransition(new WeigthStateTransition<DayOfWeek>(DayOfWeek.Sunday, DayOfWeek.Monday, 2), () => calls++);

        // The comparison is strict here: 2 against 2 does not move. A ScenarioManager differs, as
        // weight 0 meets a threshold of 0 there.
        machine.SetCurrentWeight(2);
        machine.DoTransition();
        Assert.Equal(DayOfWeek.Sunday, machine.GetState());

        machine.SetCurrentWeight(3);
        machine.DoTransition();
        Assert.Equal((DayOfWeek.Monday, 1), (machine.GetState(), calls));
    }

    private static ScenarioManager Read(string steps)
    {
        var scenario = new ScenarioManager();
        scenario.LoadFromXML(XmlReading.Parse($"<scenario>{steps}</scenario>"));
        return scenario;
    }

    /// <summary>
    /// Returns the id of the step reached, or null when the scenario ended, even if currentStep
    /// still holds the old step.
    /// </summary>
    private static int? Fire(ScenarioManager scenario, string tag)
    {
        scenario.SetCurrentAction(tag);
        return scenario.DoTransition()?.id;
    }
}
