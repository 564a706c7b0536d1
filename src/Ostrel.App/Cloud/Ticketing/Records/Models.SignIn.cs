namespace Ostrel.App.Cloud;

public static partial class Models
{
    /// <summary>Holds tokens: never log it.</summary>
    public sealed class AuthResponse : WireRecord
    {
        public string? access_token;
        public int expires_in;
        public string? token_type;
        public string? refresh_token;
        public string? scope;
    }

    public sealed class PhoneRegisterOrSignInRequest : WireRecord
    {
        public string? phone;
    }

    public sealed class PhoneRegisterOrSignInRequestEx : WireRecord
    {
        public string? phone;
        public string? cardUid;
    }

    public sealed class PhoneRegisterOrSignInResponse : UserFields;

    public sealed class MergeAccountRequest : WireRecord
    {
        public int integrationId;
        public string? cardCode;
    }

    public sealed class MergeAccountResponse : WireRecord;
}
