/*
 * Runs the inherited contract against the peers, with their one fixed confirmation code.
 */
namespace Ostrel.App.Tests.Cloud;

public sealed class PeerContractTests : ContractTests, IClassFixture<Peers>
{
    public PeerContractTests(Peers peers) => Restart(peers.Settings, () => new Peers.FixedIdentity());

    protected override string CodeSentTo(string address) => Peers.Code;
}
