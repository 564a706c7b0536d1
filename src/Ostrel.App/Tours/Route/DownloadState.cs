/*
 * Badge states, whose order indexes DownloadColors and DownloadObjects in UI_Tour_RoutBuilder.
 */
namespace Ostrel.App.Tours;

public enum DownloadState { Download, Complete, Retery }
