/*
 * Claims a temporary folder, tries a second claim, hands over two launches and claims again after
 * the owner is disposed. A claim on a held folder gives null, and the later launch then passes its
 * link to the owner through the folder.
 */
using Ostrel.Desktop;

namespace Ostrel.Journeys;

public sealed class SingleInstanceTests
{
    [Fact]
    public void Later_launches_hand_their_links_to_the_owner_of_the_folder_at_once_and_the_folder_is_free_after_it()
    {
        var folder = Directory.CreateTempSubdirectory("ostrel-claim-").FullName;
        try
        {
            using (var owner = SingleInstance.TryClaim(folder))
            {
                Assert.NotNull(owner);
                Assert.Null(SingleInstance.TryClaim(folder));

                // Straight after the claim, as a second launch may come while the first is still starting.
                SingleInstance.HandOver(folder, "https://velmarra.example/?tourid=1");
                // A launch without a link counts as well, and arrives as an empty string.
                SingleInstance.HandOver(folder, "");
                // The launches arrive in the background, so the count is polled for up to ten
                // seconds.
                Assert.True(SpinWait.SpinUntil(() => owner.Launches.Count == 2, TimeSpan.FromSeconds(10)));
                Assert.Equal(["https://velmarra.example/?tourid=1", ""], owner.Launches);
            }

            // Disposed when the try block ends, before the finally block deletes the folder.
            using var next = SingleInstance.TryClaim(folder);
            Assert.NotNull(next);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
