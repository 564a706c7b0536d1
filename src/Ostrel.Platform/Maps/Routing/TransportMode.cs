/*
 * Ways to travel; RouteRequest derives the query's mode from these names, so renaming one changes
 * the request.
 */
namespace Ostrel.Platform.Maps;

public enum TransportMode { Car, Pedestrian, CarHov, PublicTransport, PublicTransportTimeTable, Truck, Bicycle }
