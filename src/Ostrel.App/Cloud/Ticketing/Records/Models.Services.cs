namespace Ostrel.App.Cloud;

public static partial class Models
{
    public sealed class GetServicesRequest : WireRecord
    {
        public Filter? filter;
        public Page? page;
    }

    public sealed class Filter : WireRecord
    {
        public int installationId;
    }

    public sealed class Page : WireRecord
    {
        public int skip;
        public int take = 100;
    }

    public sealed class GetServicesResponse : WireRecord
    {
        public List<Datum>? data;
        public int total;
    }

    public sealed class Datum : WireRecord
    {
        public int id;
        public string? name;
        public string? description;
        public Service? service;
        public string? logoUrl;
        public string? detailsUrl;
    }

    public sealed class Service : WireRecord
    {
        public long id;
        public string? name;
        public long organizationId;
        public long delay;
        public bool denyQrCode;
        public int serviceType;
        public int currentCapacity;
        public int maxCapacity;
        public long minTimeToPay;
        public int vat;
        public string? description;
        public string? logoUrl;
        public string? detailsUrl;
        public long allowExitTime;
        public bool planExitForAllDay;
        public long goodTypeTreeId;
        public bool denyExitWithDebt;
        public bool denyExitWithStorageRoom;
        public bool denyExitWithInventory;
        public bool denyPassWithoutPhone;
        public bool denyPassWithoutPledge;
        public bool useToCalculateWorkTime;
        public long ageTo;
        public long ageFrom;
        public long heightTo;
        public long heightFrom;
        public long allowEnterBeforeTime;
        public bool denyInZone;
        public bool exitOnPlanning;
        public long defaultTicketTariff;
        public string? callbackUrl;
    }
}
