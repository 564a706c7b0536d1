/*
 * States that BackgroundDownload derives from its reply task; Done and Failed are final.
 */
namespace Ostrel.Platform.Net;

public enum DownloadStatus { Downloading, Done, Failed }
