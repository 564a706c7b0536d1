namespace Ostrel.App.Cloud;

public static partial class Models
{
    public sealed class GetInstallationsRequest : WireRecord
    {
        public Filter2? filter;
        public Page? page;
    }

    public sealed class Filter2 : WireRecord
    {
        public string? search;
        public int id;
        public List<int>? ids;
        public int? franchiseId;
        public int? cityId;
    }

    public sealed class GetInstallationsResponse : WireRecord
    {
        public List<Datum2>? data;
        public int total;
    }

    public sealed class Datum2 : WireRecord
    {
        public int id;
        public int cityId;
        public string? name;
        public string? description;
        public Installation? installation;
        public bool allowTickets;
        public bool allowAccount;
        public string? logoUrl;
        public string? detailsUrl;
        public string? cityName;
        public Integration? integration;
    }

    public sealed class Installation : WireRecord
    {
        public long id;
        public string? name;
        public string? description;
        public long timeZone;
        public DateTime creationTime;
        public string? offTimeBegin;
        public string? offTimeEnd;
        public bool ignorePassSound;
        public bool ignoreDenySound;
        public int passIndicationDuration;
        public int denyIndicationDuration;
        public long cityId;
        public string? address;
        public string? phone;
        public string? logoUrl;
        public string? detailsUrl;
        public bool doNotPrintInternalSlip;
        public string? groupVisitDefaultEndTime;
        public bool confirmChildExitByParent;
        public bool confirmParentExitWithoutChildren;
        public bool takePledge;
        public bool buildPersonalServiceCheck;
        public int passValidationTimeout;
        public int removeCardTimeout;
        public string? validCodeLengths;
        public string? defaultEmail;
        public string? displayName;
        public long franchiseId;
        public string? coordinates;
        public bool doNotPrintCheckWithContact;
        public bool printZeroPositions;
        public string? workingTimeDesription;
        public string? longDescription;
    }

    /// <summary>Holds the platform's credentials: never log it.</summary>
    public sealed class Integration : WireRecord
    {
        public long id;
        public long installationId;
        public string? name;
        public int type;
        public long cashdeskId;
        public long processingId;
        public int senderType;
        public string? login;
        public string? password;
        public string? template;
        public string? smsSenderName;
        public long goodTypeId;
        public string? smsSenderConnectionId;
        public long defaultRefillAmount;
        public bool doNotChechPhoneAndCard;
        public long secondaryGoodTypeId;
        public string? backgroundColour;
        public string? foregroundColour;
        public string? appleIcon1;
        public string? appleIcon2;
        public string? appleIcon3;
        public string? appleLogo1;
        public string? appleLogo2;
        public string? appleLogo3;
        public string? appleStrip1;
        public string? appleStrip2;
        public string? appleStrip3;
        public string? googleLogo;
        public string? googleHero;
        public string? googleMain;
        public string? refillAccountUrl;
        public string? successUrl;
        public int crmType;
        public string? crmUrl;
        public string? crmUser;
        public string? crmSecret;
        public long childRelationTypeId;
        public long childClientCategoryId;
        public long parentClientCategoryId;
        public int crmClientSyncKey;
        public long amount1;
        public long amount2;
        public string? agreementText;
        public string? agreementUrl;
        public string? detailsText;
        public int buyTicketFlow;
        public string? contactPhone;
        public string? contactEmail;
        public string? contactUrl;
        public string? contactUrlText;
        public int walletAddOptions;
        public string? webHookCustomHeaders;
        public int webHookOperationFilter;
        public string? webHookActionFilter;
        public string? webHookUrlTemplate;
        public long servicePointId;
        public int timeLimitationApplyType;
        public bool allowCheckAccount;
        public string? guid;
        public bool isPrivate;
        public string? redirectUrlFormat;
        public long reportDocumentTemplateId;
        public long mailingTransportId;
        public int seekFields;
        public long mailingTemplateId;
        public bool waitForSessionStart;
        public bool allowAccountMerge;
        public long expectedExitMinutes;
        public int refreshPeriod;
        public int rowsToTake;
        public bool autoScroll;
        public int externalWidgetKind;
        public string? resolveUrlFormat;
        public long bookingMaxItems;
        public string? refillSums;
        public long secondaryProcessingId;
        public int lockerType;
        public string? extendedSettings;
        public bool allowRefund;
        public long workingCalendarId;
        public int rkPrimaryAccountNumber;
        public int rkSecondaryAccountNumber;
        public int rkPrimaryAccountTransactionKind;
        public int rkSecondaryAccountTransactionKind;
        public string? rkCardFormat;
        public long rkPrimaryCurrencyCode;
        public long rkSecondaryCurrencyCode;
    }
}
