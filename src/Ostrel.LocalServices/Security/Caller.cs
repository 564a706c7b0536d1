using Ostrel.LocalServices.Hosting;

namespace Ostrel.LocalServices.Security;

/// <summary>Who signed a request: an identity with its temporary key, or the holder of the functions' key pair.</summary>
internal sealed record Caller(string? IdentityId, bool IsGuest)
{
    public bool IsSignedIn => IdentityId is not null && !IsGuest;

    public void RequireKeyPair()
    {
        if (IdentityId is not null)
        {
            throw new ServiceException(StatusCodes.Status403Forbidden, "AccessDeniedException", "An identity may not call this.");
        }
    }
}
