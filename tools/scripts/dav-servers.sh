# Starts nginx's WebDAV and Apache's on free ports of this machine, each in a folder of its own with nothing but its
# own settings, so that the cloud's tests can try them. Source it, then call start_dav_servers; it stops them on exit.

# Debian's names for the two servers; nginx has its WebDAV methods built in, Apache brings mod_dav and mod_dav_fs.
dav_packages=(nginx apache2)

dav_servers_folder=

# Installed as services, both would start on port 80, and the second would fail its install; the check starts its own
# copies, so the install is told to start neither unless the machine already says what may start.
need_dav_servers() {
    local package policy=/usr/sbin/policy-rc.d missing=()
    for package in "${dav_packages[@]}"; do
        has_package "$package" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    if [[ $(uname) != Linux || -e $policy ]]; then
        need_packages "${missing[@]}"
        return
    fi
    as_root sh -c "printf '#!/bin/sh\\nexit 101\\n' >$policy && chmod 755 $policy"
    need_packages "${missing[@]}" || true
    as_root rm -f "$policy"
}

start_dav_servers() {
    dav_servers_folder=$(mktemp -d -t cartridge-mogul-dav-XXXXXX)
    trap stop_dav_servers EXIT
    CARTRIDGE_MOGUL_NGINX_DAV=$(start_on_some_port start_nginx) || fail "nginx would not start: $(cat "$dav_servers_folder"/nginx/*.log 2>/dev/null)"
    CARTRIDGE_MOGUL_APACHE_DAV=$(start_on_some_port start_apache) || fail "Apache would not start: $(cat "$dav_servers_folder"/apache/*.log 2>/dev/null)"
    export CARTRIDGE_MOGUL_NGINX_DAV CARTRIDGE_MOGUL_APACHE_DAV
    say "WebDAV servers: nginx at $CARTRIDGE_MOGUL_NGINX_DAV, Apache at $CARTRIDGE_MOGUL_APACHE_DAV"
}

stop_dav_servers() {
    local pid_file pids=() pid attempt alive
    [[ $dav_servers_folder ]] || return 0
    for pid_file in "$dav_servers_folder"/*/server.pid; do
        [[ -f $pid_file ]] && pids+=("$(cat "$pid_file")")
    done
    for pid in "${pids[@]}"; do
        kill "$pid" 2>/dev/null || true
    done
    # Each lets its workers finish first; its folder goes once it has.
    for attempt in {1..50}; do
        alive=0
        for pid in "${pids[@]}"; do
            kill -0 "$pid" 2>/dev/null && alive=1
        done
        ((alive)) || break
        sleep 0.1
    done
    rm -rf "$dav_servers_folder"
    dav_servers_folder=
}

# Tries ports until one is free, and prints the server's address.
start_on_some_port() {
    local port attempt
    for attempt in 1 2 3 4 5 6 7 8 9 10; do
        port=$((20000 + RANDOM % 40000))
        if "$1" "$port" >&2; then
            echo "http://127.0.0.1:$port/"
            return
        fi
    done
    return 1
}

# The folders are open to all, since a server started by root hands its work to an unprivileged user.
server_folder() {
    local folder=$dav_servers_folder/$1
    mkdir -p "$folder/files" "$folder/temp"
    chmod 755 "$dav_servers_folder" "$folder"
    chmod 777 "$folder/files" "$folder/temp"
    echo "$folder"
}

start_nginx() {
    local folder
    folder=$(server_folder nginx)
    cat >"$folder/nginx.conf" <<CONF
pid $folder/server.pid;
error_log $folder/error.log;
events {}
http {
    access_log off;
    client_body_temp_path $folder/temp;
    proxy_temp_path $folder/temp;
    fastcgi_temp_path $folder/temp;
    uwsgi_temp_path $folder/temp;
    scgi_temp_path $folder/temp;
    server {
        listen 127.0.0.1:$1;
        location / {
            root $folder/files;
            dav_methods PUT DELETE MKCOL;
            client_max_body_size 16m;
        }
    }
}
CONF
    PATH=$PATH:/usr/sbin nginx -p "$folder" -c "$folder/nginx.conf" -e "$folder/error.log"
}

start_apache() {
    local folder modules=/usr/lib/apache2/modules module
    folder=$(server_folder apache)
    {
        for module in mpm_event authz_core dav dav_fs; do
            echo "LoadModule ${module}_module $modules/mod_$module.so"
        done
        if ((EUID == 0)); then
            echo "User nobody"
            echo "Group nogroup"
        fi
        cat <<CONF
ServerName 127.0.0.1
Listen 127.0.0.1:$1
PidFile $folder/server.pid
ErrorLog $folder/error.log
Mutex file:$folder/temp default
DefaultRuntimeDir $folder/temp
DavLockDB $folder/temp/locks
DocumentRoot $folder/files
<Directory $folder/files>
    Dav On
    Require all granted
</Directory>
CONF
    } >"$folder/apache.conf"
    PATH=$PATH:/usr/sbin apache2 -f "$folder/apache.conf" -k start
}
